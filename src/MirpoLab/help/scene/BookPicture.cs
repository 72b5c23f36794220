using System.Globalization;

namespace MirpoLab.Help;

/// <summary>A page's picture of the real screen, with the hand on the spot that was baked with it. It loads when first shown.</summary>
internal sealed class BookPicture(string path) : Component
{
    public static Vector2 Size => new(1408, 792);

    /// <summary>
    /// The text of the file beside the picture: the gesture's one or two points as "x y" lines, in shares of the picture from
    /// its bottom left.
    /// </summary>
    public static string GestureText(IEnumerable<Vector2> points) => string.Concat(points.Select(at => $"{at.X:0.000} {at.Y:0.000}\n"));

    protected override void OnCreate()
    {
        this.With(Widgets.Picture(path, Size.X, Size.Y));
        // The frame is wide enough to round off the picture's corners.
        this.With(Frame(Color.White, 22, 8), Frame(Palette.Ink, Widgets.LineWidth, -6));
        var points = Array.ConvertAll(Assets.Text(path).Split('\n', StringSplitOptions.RemoveEmptyEntries), Point);
        if (points is [.., var target])
            this.With(new PointingHand { Target = target, DragFrom = points.Length > 1 ? points[0] : null });
    }

    private static Box Frame(Color color, float width, float grown) =>
        new Box { Style = new BoxStyle(Color.Clear, 22 + grown) { Outline = color, OutlineWidth = width } }
            .Sized(Size.X + (2 * grown), Size.Y + (2 * grown));

    private static Vector2 Point(string line)
    {
        var shares = Array.ConvertAll(line.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
        return (new Vector2(shares) - Anchor.Centre) * Size;
    }
}
