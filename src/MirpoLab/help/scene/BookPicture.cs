namespace MirpoLab.Help;

/// <summary>A page's picture of the real screen with a hand moving over it, loaded when the page is first shown.</summary>
internal sealed class BookPicture(string path) : Component
{
    /// <summary>How far the ink line round the picture lies inside it: the picture shows that much less.</summary>
    private const float InkInset = 6;

    public static Vector2 Size => new(1408, 792);

    /// <summary>How far from its edge the picture is hidden by its frame.</summary>
    public static float Framed => InkInset + (Widgets.LineWidth / 2);

    /// <summary>What was baked beside the picture, in shares of its size from the bottom left.</summary>
    public Gesture Gesture => Gesture.Parse(Assets.Text(path));

    protected override void OnCreate()
    {
        // The white frame is wide enough to round off the picture's corners.
        this.With(Widgets.Picture(path, Size.X, Size.Y), Frame(Color.White, 22, 8), Frame(Palette.Ink, Widgets.LineWidth, -InkInset));
        if (Gesture is { Points.Length: > 0 } gesture)
            this.With(new PointingHand { Gesture = gesture.Mapped(at => (at - Anchor.Centre) * Size) });
    }

    private static Box Frame(Color color, float width, float grown) =>
        new Box { Style = new BoxStyle(Color.Clear, 22 + grown) { Outline = color, OutlineWidth = width } }
            .Sized(Size.X + (2 * grown), Size.Y + (2 * grown));
}
