namespace MirpoLab.Engine;

/// <summary>A small 3D space inside the UI, on a transparent ground and in full light.</summary>
public sealed class SceneView : Graphic
{
    public SceneView()
    {
        Camera.Node.SetParent(Space);
        Frame(centreY: 6, height: 15);
    }

    /// <summary>The origin of the space: what is parented here is shown.</summary>
    public Node Space { get; } = new("space") { StartsOwnSpace = true };

    public Camera Camera { get; } = new() { FieldOfView = 16, ClearColor = Color.Clear };

    /// <summary>
    /// Looks from the front and a little above at a point over the origin, showing so many units from bottom to top.
    /// </summary>
    public SceneView Frame(float centreY, float height)
    {
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2));
        Camera.Node.Rotation = Turn.Degrees(6, 0, 0);
        Camera.Node.Position = new Vector3(0, centreY, 0) - (Camera.Node.Forward * distance);
        return this;
    }

    protected override void OnCreate() => Space.SetParent(Node);

    protected internal override void Draw(DrawList list, Rect rect)
    {
        // The canvas's scale, not the object's: a page that pops in must not ask for a new target in each frame.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * (Node.FindAbove<Canvas>()?.PixelScale ?? 1)));
        if (Camera.Target?.Size != pixels)
            Camera.Target = new RenderTarget((int)pixels.X, (int)pixels.Y);
        list.Add(Camera.Target, rect, Rect.Unit, Color);
    }
}
