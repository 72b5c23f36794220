using System.Globalization;

namespace MirpoLab.Content;

/// <summary>
/// Taps on some points in turn, or a drag from the first of them to the last, by a hand that reaches in towards each point
/// from a direction of its own.
/// </summary>
public sealed record Gesture(bool IsDrag, Vector2[] Points, Vector2[] Froms)
{
    /// <summary>From the lower right, the finger leaning a little to the left.</summary>
    public static Vector2 FromLowerRight { get; } = new(0.407f, -0.914f);

    public static Gesture Taps(params Vector2[] points) => new(false, points, [.. points.Select(_ => FromLowerRight)]);

    public static Gesture Drag(Vector2 from, Vector2 to) => new(true, [from, to], [FromLowerRight, FromLowerRight]);

    /// <summary>Reads what <see cref="ToText"/> wrote.</summary>
    public static Gesture Parse(string text)
    {
        var words = text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var lines = words.Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture)).Chunk(4).ToArray();
        return new Gesture(words is ["drag", ..], [.. lines.Select(line => new Vector2(line[0], line[1]))],
            [.. lines.Select(line => new Vector2(line[2], line[3]))]);
    }

    /// <summary>The direction from which the hand reaches towards a point, counting on from the last to the first.</summary>
    public Vector2 FromAt(int point) => Froms.Length == 0 ? FromLowerRight : Froms[point % Froms.Length];

    public Gesture Mapped(Converter<Vector2, Vector2> map) => this with { Points = Array.ConvertAll(Points, map) };

    public string ToText() => $"{(IsDrag ? "drag" : "tap")}\n"
        + string.Concat(Points.Zip(Froms, (at, from) => $"{at.X:0.000} {at.Y:0.000} {from.X:0.000} {from.Y:0.000}\n"));
}
