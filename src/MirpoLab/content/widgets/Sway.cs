namespace MirpoLab.Content;

/// <summary>Keeps a decoration gently moving about the place that the scene gave it.</summary>
public sealed class Sway : Component
{
    private Vector3 _position;
    private Vector3 _scale;
    private Quaternion _rotation;

    public float Period { get; init; } = 2;

    /// <summary>Where in the period it starts, 0..1, so that neighbours do not move as one.</summary>
    public float Phase { get; init; }

    public Vector2 Shift { get; init; }
    public float Degrees { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Swell { get; init; }

    protected override void OnCreate() => (_position, _scale, _rotation) = (Node.Position, Node.Scale, Node.Rotation);

    protected override void OnAnimate()
    {
        var swing = (float)Math.Sin(((Time.Elapsed / Period) + Phase) * Math.Tau);
        Node.Position = _position + new Vector3(Shift * swing, 0);
        Node.Rotation = _rotation * Turn.Degrees(0, 0, Degrees * swing);
        Node.Scale = _scale * (1 + (Swell * swing));
    }
}
