using System.Globalization;

namespace MirpoLab.Engine;

/// <summary>2D outlines and profiles for <see cref="Shapes"/>, with y up.</summary>
public static class Contour
{
    /// <summary>How far the straight pieces of a path may stray from its curves.</summary>
    private const float Tolerance = 0.014f;

    public static Vector2[] Circle(float radius) => Ellipse(radius, radius);

    public static Vector2[] Ellipse(float x, float y) =>
        Arc(x, y, 0, 360, MathF.Max(x, y) switch { < 0.4f => 12, < 3 => 24, _ => 48 })[..^1];

    /// <summary>Part of an ellipse about the origin, in degrees counter-clockwise from the right.</summary>
    public static Vector2[] Arc(float x, float y, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Direction(float.Lerp(from, to, (float)i / steps)) * new Vector2(x, y))];

    public static Vector2[] Rectangle(float width, float height, float rounding = 0) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner => Arc(rounding, rounding, corner * 90, (corner + 1) * 90, 4).Select(point =>
            point + new Vector2(
                (corner is 0 or 3 ? 1 : -1) * ((width / 2) - rounding), (corner < 2 ? 1 : -1) * ((height / 2) - rounding)))),
    ];

    /// <param name="waist">The inner corners' distance from the middle, as a fraction of the radius.</param>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.52f) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Direction(90 + (180f * i / points)) * radius * (i % 2 == 0 ? 1 : waist))];

    /// <summary>About the origin.</summary>
    public static Vector2[] Heart(float radius) =>
        Path("M0 -0.9 C-0.5 -0.5 -1 -0.15 -1 0.35 C-1 0.95 -0.2 1.1 0 0.5 C0.2 1.1 1 0.95 1 0.35 C1 -0.15 0.5 -0.5 0 -0.9",
            radius);

    /// <summary>From its stalk at the origin up to its tip.</summary>
    public static Vector2[] Leaf(float length, float width) =>
        [.. Path("M0 0 C-0.7 0.25 -0.63 0.7 0 1 C0.63 0.7 0.7 0.25 0 0").Select(point => point * new Vector2(width, length))];

    /// <summary>A drop of water about the origin, its tip up.</summary>
    public static Vector2[] Drop(float radius) =>
        Path("M0 1.7 C-0.5 0.9 -1 0.5 -1 0 C-1 -1.3 1 -1.3 1 0 C1 0.5 0.5 0.9 0 1.7", radius);

    /// <summary>The points of a path written as in SVG, with the absolute commands M, L, Q and C, but with y up.</summary>
    public static Vector2[] Path(string path, float scale = 1)
    {
        List<Vector2> points = [];
        List<float> numbers = [];
        var command = 'M';
        foreach (var word in string.Concat(path.Select(c => char.IsAsciiLetterUpper(c) ? $" {c} " : $"{c}"))
            .Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsAsciiLetterUpper(word[0]))
                command = word[0];
            else
                numbers.Add(float.Parse(word, CultureInfo.InvariantCulture) * scale);
            if (numbers.Count < command switch { 'Q' => 4, 'C' => 6, _ => 2 })
                continue;
            Vector2[] given = [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];
            points.AddRange(given.Length == 1 ? given : Curve([points[^1], .. given]));
            numbers.Clear();
        }
        return [.. points];
    }

    private static Vector2[] Curve(Vector2[] controls)
    {
        var bend = Enumerable.Range(2, controls.Length - 2)
            .Max(i => (controls[i] - (2 * controls[i - 1]) + controls[i - 2]).Length());
        var steps = Math.Clamp((int)MathF.Sqrt(bend * (controls.Length == 3 ? 0.25f : 0.75f) / Tolerance) + 1, 3, 14);
        return [.. Enumerable.Range(1, steps).Select(step => Bezier(controls, (float)step / steps))];
    }

    private static Vector2 Bezier(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(Bezier(controls[..^1], t), Bezier(controls[1..], t), t);

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
