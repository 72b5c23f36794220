using MirpoLab.Content;

namespace MirpoLab.Tools;

/// <summary>
/// One pet alone in a world of its own, playing an action over and over before a camera. No other world may be running.
/// </summary>
internal sealed class PetStage : IDisposable
{
    private const float Distance = 100;

    private readonly World _world;
    private float _time;

    public PetStage(int form, ActionClips action, int width, int height)
    {
        _world = OffScreen.Stage(width, height, () => new Node("stage").With(Camera, PetRig.Build(form, _ => action)));
        _world.Step();
        Pet = _world.Find<Animator>()!.Node;
        Pet.Get<Animator>()!.SetTrigger($"{action.Name}E");
    }

    public Node Pet { get; }

    // So narrow a view from so far is as good as flat, and lets pictures be framed by plain arithmetic.
    public Camera Camera { get; } = new() { ClearColor = Color.Clear, NearClip = 50, FarClip = 150 };

    /// <summary>Looks a little down on a rectangle of the plane through the origin.</summary>
    public void Frame(Vector2 centre, float height, float pitch = 6)
    {
        Camera.Node.Rotation = Turn.Degrees(pitch, 0, 0);
        Camera.Node.Position = Vector3.Transform(new Vector3(centre, -Distance), Camera.Node.Rotation);
        Camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(height / 2 / Distance));
    }

    /// <summary>The rectangle, as <see cref="Frame"/> counts, around all that is there now.</summary>
    public Rect Extent()
    {
        Frame(Vector2.Zero, 80);
        var list = new SpaceDrawList();
        list.Collect(Camera);
        var points = list.Solid.Concat(list.Transparent)
            .SelectMany(draw => draw.Mesh.Vertices, (draw, each) => Vector3.Transform(each.Position + each.Outline, draw.ToView))
            .Select(point => new Vector2(point.X, point.Y) * Distance / point.Z).ToArray();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public void PlayTo(float time)
    {
        for (; _time < time - 1e-4f; _time = MathF.Min(time, _time + (1 / 30f)))
        {
            ((ManualClock)_world.Settings.Clock).Advance(MathF.Min(1 / 30f, time - _time));
            _world.Step();
        }
    }

    public Picture Shoot()
    {
        OffScreen.Renderer.Draw(_world);
        return OffScreen.Renderer.ReadScreen();
    }

    public void Dispose() => _world.Dispose();
}
