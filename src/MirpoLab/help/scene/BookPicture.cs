namespace MirpoLab.Help;

/// <summary>A page's picture of the real screen with a hand moving over it, loaded when the page is first shown.</summary>
internal sealed class BookPicture(string path) : Component
{
    public static Vector2 Size => new(1408, 792);

    /// <summary>What was baked beside the picture, in shares of its size from the bottom left.</summary>
    public Gesture Gesture => Gesture.Parse(Assets.Text(path));

    protected override void OnCreate()
    {
        // The white frame is wide enough to round off the picture's corners.
        this.With(Widgets.Picture(path, Size.X, Size.Y), Frame(Color.White, 22, 8), Frame(Palette.Ink, Widgets.LineWidth, -6));
        if (Gesture is { Points.Length: > 0 } gesture)
            this.With(new PointingHand { Gesture = gesture.Mapped(at => (at - Anchor.Centre) * Size) });
    }

    private static Box Frame(Color color, float width, float grown) =>
        new Box { Style = new BoxStyle(Color.Clear, 22 + grown) { Outline = color, OutlineWidth = width } }
            .Sized(Size.X + (2 * grown), Size.Y + (2 * grown));
}
