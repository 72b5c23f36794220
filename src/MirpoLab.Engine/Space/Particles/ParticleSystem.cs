namespace MirpoLab.Engine;

/// <summary>Throws out small meshes. They move, turn and scale with its object; only gravity is the world's.</summary>
public sealed class ParticleSystem(ParticleStyle style) : SpaceRenderer
{
    private const float StandardGravity = 9.81f;

    private readonly List<Particle> _particles = [];

    // Its own dice, so that an effect neither disturbs the game's nor differs from one baked picture to the next.
    private readonly Random _random = new(style.Count);
    private int _thrown;

    public float GravityModifier { get; set; } = style.Gravity;

    /// <summary>Plays for as long as it is shown.</summary>
    public bool Loops { get; init; }

    /// <summary>Those in flight and those still to come.</summary>
    public int ParticleCount => _particles.Count;

    /// <summary>Throws out one more round; those in flight fly on.</summary>
    public void Play()
    {
        for (var i = 0; i < style.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / style.Count);
            _particles.Add(new Particle
            {
                Mesh = style.Meshes[_thrown++ % style.Meshes.Length],
                Age = -style.Duration * i / style.Count,
                Position = style.Area * Chance3(),
                Velocity = style.Velocity + (style.Scatter * Chance3()) + (new Vector3(cos, sin, 0) * style.Burst),
                Size = style.Size * (1 - (style.SizeScatter * _random.NextSingle())),
                Whim = Chance(),
            });
        }
    }

    protected internal override void OnAnimate()
    {
        if (Loops && (_particles.Count == 0 || _particles[^1].Age >= MathF.Max(style.Duration / style.Count, 0.05f)))
            Play();
        if (_particles.Count == 0)
            return;

        var scale = Node.WorldScale.Y;
        var down = Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(Node.WorldRotation));
        var gravity = scale > 0 ? down * (StandardGravity * GravityModifier / scale) : Vector3.Zero;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Age += Time.Delta;
            var flown = Math.Clamp(particle.Age, 0, Time.Delta);
            particle.Velocity = (particle.Velocity + (gravity * flown)) * MathF.Exp(-style.Drag * flown);
            particle.Position += particle.Velocity * flown;
            _particles[i] = particle;
            if (particle.Age >= style.Lifetime)
                _particles.RemoveAt(i);
        }
    }

    protected internal override void Draw(SpaceDrawList list)
    {
        if (_particles.Count == 0)
            return;
        var (toView, scale) = (Node.WorldMatrix * list.View, Node.WorldScale.Y);
        foreach (var particle in _particles)
        {
            if (particle.Age <= 0)
                continue;
            var life = particle.Age / style.Lifetime;
            var size = particle.Size * scale * Ease.OutQuad(MathF.Min(1, MathF.Min(life / 0.15f, (1 - life) / 0.25f)));
            var swing = Vector3.UnitX * (style.Flutter * MathF.Sin((particle.Age * 4) + (particle.Whim * MathF.PI)));
            var matrix = Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateRotationZ(float.DegreesToRadians(style.Spin * particle.Whim * particle.Age));
            list.Add(particle.Mesh, Material, matrix with { Translation = Vector3.Transform(particle.Position + swing, toView) });
        }
    }

    protected override void OnHide() => _particles.Clear();

    private float Chance() => (_random.NextSingle() * 2) - 1;

    private Vector3 Chance3() => new(Chance(), Chance(), Chance());

    /// <param name="Age">Negative until it is thrown.</param>
    /// <param name="Whim">Its own number in -1..1, for spin and flutter.</param>
    private record struct Particle(Mesh Mesh, float Age, Vector3 Position, Vector3 Velocity, float Size, float Whim);
}
