namespace MirpoLab.Engine;

/// <summary>A view of the 3D scene along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>An orthographic camera only measures a canvas; it draws nothing.</summary>
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in scene units.</summary>
    public float OrthographicSize { get; set; } = 10.8f;

    public float NearClip { get; set; } = 1;
    public float FarClip { get; set; } = 1000;
    public Color ClearColor { get; set; } = Color.White;

    /// <summary>A picture scaled to cover the screen behind the scene, such as the feed of a real camera.</summary>
    public Texture? Background { get; set; }

    /// <summary>What it draws into, in the frames in which that is seen; none for the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Of the shown cameras that draw to the screen, the one with the highest priority does.</summary>
    public int Priority { get; set; }

    /// <summary>It sees the renderers whose <see cref="SpaceRenderer.Layers"/> share a bit with these.</summary>
    public int Layers { get; set; } = ~0;

    public Vector2 PixelSize => Target?.Size ?? World.Current.ScreenSize;
    public int PixelWidth => (int)PixelSize.X;
    public int PixelHeight => (int)PixelSize.Y;

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Node.WorldPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.WorldRotation));

    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearClip, FarClip);

    private float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The camera that draws into a target, or to the screen when given none.</summary>
    public static Camera? Of(RenderTarget? target)
    {
        Camera? best = null;
        var shown = World.Current.Components.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] is Camera { IsShown: true, IsOrthographic: false } camera && camera.Target == target
                && (target is not null || camera.Node.Space is null)
                && (best is null || camera.Priority >= best.Priority))
                best = camera;
        }
        return best;
    }

    /// <summary>The ray through a pixel, counted from the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var projection = ProjectionMatrix;
        var across = ((2 * point / PixelSize) - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return new Ray(Node.WorldPosition, Vector3.Normalize(Vector3.Transform(new Vector3(across, 1), Node.WorldRotation)));
    }

    /// <summary>The pixel, counted from the bottom left, at which a point in front of the camera is seen.</summary>
    public Vector2 WorldToScreenPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewMatrix * ProjectionMatrix);
        return ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2 * PixelSize;
    }
}
