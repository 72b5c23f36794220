using System.Globalization;

namespace MirpoLab.Help;

/// <summary>
/// A page's picture of the real screen, with the hand on the spot that was baked with it. It loads when first shown.
/// </summary>
internal sealed class BookPicture(string path) : Component
{
    public static Vector2 Size => new(1408, 792);

    /// <summary>
    /// The text of the file beside the picture: the gesture's one or two points as "x y" lines, in shares of the picture from
    /// its bottom left.
    /// </summary>
    public static string GestureText(IEnumerable<Vector2> points) =>
        string.Concat(points.Select(at => $"{at.X:0.000} {at.Y:0.000}\n"));

    /// <summary>
    /// The corner from which the hand reaches for a point, given in shares, so that it stays inside the picture.
    /// </summary>
    public static Vector2 HandSide(Vector2 point) => new(point.X > 0.8f ? -1 : 1, point.Y < 0.28f ? 1 : -1);

    protected override void OnCreate()
    {
        this.With(Widgets.Picture(path, Size.X, Size.Y));
        // The frame is wide enough to round off the picture's corners.
        this.With(Frame(Color.White, 22, 8), Frame(Palette.Ink, Widgets.LineWidth, -6));
        var points = Array.ConvertAll(Assets.Text(path).Split('\n', StringSplitOptions.RemoveEmptyEntries), Point);
        if (points is [.., var target])
        {
            var dragFrom = points.Length > 1 ? Place(points[0]) : (Vector2?)null;
            this.With(new PointingHand { Target = Place(target), DragFrom = dragFrom, Side = HandSide(target) });
        }
    }

    private static Box Frame(Color color, float width, float grown) =>
        new Box { Style = new BoxStyle(Color.Clear, 22 + grown) { Outline = color, OutlineWidth = width } }
            .Sized(Size.X + (2 * grown), Size.Y + (2 * grown));

    private static Vector2 Point(string line) =>
        new(Array.ConvertAll(line.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture)));

    private static Vector2 Place(Vector2 shares) => (shares - Anchor.Centre) * Size;
}
