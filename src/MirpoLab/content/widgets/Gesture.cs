using System.Globalization;

namespace MirpoLab.Content;

/// <summary>Taps on some points in turn, or a drag from the first of them to the last.</summary>
public sealed record Gesture(bool IsDrag, Vector2[] Points)
{
    public static Gesture Taps(params Vector2[] points) => new(false, points);

    public static Gesture Drag(Vector2 from, Vector2 to) => new(true, [from, to]);

    /// <summary>Reads what <see cref="ToText"/> wrote.</summary>
    public static Gesture Parse(string text)
    {
        var words = text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = words.Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture));
        return new Gesture(words is ["drag", ..], [.. numbers.Chunk(2).Select(pair => new Vector2(pair))]);
    }

    public Gesture Mapped(Converter<Vector2, Vector2> map) => this with { Points = Array.ConvertAll(Points, map) };

    public string ToText() => (IsDrag ? "drag\n" : "tap\n") + string.Concat(Points.Select(at => $"{at.X:0.000} {at.Y:0.000}\n"));
}
