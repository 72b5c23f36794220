namespace MirpoLab.Engine;

/// <summary>The root of a UI: the whole screen, in design pixels. Canvases are drawn in tree order, over the 3D scene.</summary>
public sealed class Canvas : Component
{
    /// <summary>The scene units that an orthographic camera counts for one design pixel.</summary>
    public const float UnitsPerPixel = 0.02f;

    /// <summary>The orthographic camera whose height it takes. Without one it fits the design size into the screen.</summary>
    public Camera? Camera { get; init; }

    public Vector2 DesignSize { get; init; } = new(1920, 1080);

    /// <summary>Screen pixels to a design pixel.</summary>
    public float PixelScale
    {
        get
        {
            var screen = World.Current.ScreenSize;
            return Camera is null
                ? MathF.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y)
                : screen.Y / MathF.Round(2 * Camera.OrthographicSize / UnitsPerPixel, 2);
        }
    }

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelScale) with { Translation = World.Current.ScreenSize / 2 };

    protected override void OnCreate() => FitToScreen();

    internal void FitToScreen() => Node.Size = World.Current.ScreenSize / PixelScale;
}
