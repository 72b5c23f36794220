using System.Globalization;

namespace MirpoLab.Content;

/// <summary>
/// Taps on some points in turn, or a drag from the first of them to the last, by a hand that reaches in from a direction.
/// </summary>
public sealed record Gesture(bool IsDrag, Vector2[] Points, Vector2 From)
{
    /// <summary>From the lower right, the finger leaning a little to the left.</summary>
    public static Vector2 FromLowerRight { get; } = new(0.407f, -0.914f);

    public static Gesture Taps(params Vector2[] points) => new(false, points, FromLowerRight);

    public static Gesture Drag(Vector2 from, Vector2 to) => new(true, [from, to], FromLowerRight);

    /// <summary>Reads what <see cref="ToText"/> wrote.</summary>
    public static Gesture Parse(string text)
    {
        var words = text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = words.Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture));
        Vector2[] pairs = [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];
        return pairs is [var from, .. var points] ? new Gesture(words is ["drag", ..], points, from) : Taps();
    }

    public Gesture Mapped(Converter<Vector2, Vector2> map) => this with { Points = Array.ConvertAll(Points, map) };

    public string ToText() =>
        $"{(IsDrag ? "drag" : "tap")} {From.X:0.000} {From.Y:0.000}\n" + string.Concat(Points.Select(at => $"{at.X:0.000} {at.Y:0.000}\n"));
}
