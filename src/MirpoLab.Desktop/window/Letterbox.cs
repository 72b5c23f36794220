namespace MirpoLab.Desktop;

/// <summary>How the game's fixed screen lies in a window of any shape: the one mapping for drawing and for pointing.</summary>
public readonly record struct Letterbox(Vector2 Screen, Vector2 Window)
{
    /// <summary>The screen's place in the window.</summary>
    public Rect Area => Rect.Around(Window / 2, Screen * MathF.Min(Window.X / Screen.X, Window.Y / Screen.Y));

    /// <summary>From a window point, counted from the top left, to a screen pixel, counted from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 point) => (new Vector2(point.X, Window.Y - point.Y) - Area.Min) / Area.Size * Screen;
}
