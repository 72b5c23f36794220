namespace MirpoLab.Engine;

// Shapes that follow a line.
public static partial class Shapes
{
    /// <summary>A straight stick with round ends.</summary>
    public static Mesh Rod(float radius, Color color, Vector3 from, Vector3 to) => Sweep([from, to], color, _ => radius);

    /// <summary>A tube with round ends, curving smoothly through points.</summary>
    public static Mesh Tube(float radius, Color color, params Vector3[] points) => Tube(_ => radius, color, points);

    /// <summary>The same with a radius that changes from its start, 0, to its end, 1.</summary>
    public static Mesh Tube(Func<float, float> radiusAt, Color color, params Vector3[] points)
    {
        var steps = points.Length is 2 or > 12 ? 1 : 4;
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
        Vector3 Curve(int step)
        {
            var (i, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        }
        return Sweep([.. Enumerable.Range(0, ((points.Length - 1) * steps) + 1).Select(Curve)], color, radiusAt);
    }

    /// <summary>
    /// Lines drawn as tubes in the plane z = 0, for letters and signs. Each M of the <see cref="Contour.Path"/> starts one.
    /// </summary>
    public static Mesh Stroke(float radius, Color color, string path) => Mesh.Of(
        path.Split('M', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => Sweep([.. Contour.Path($"M{line}").Select(point => new Vector3(point, 0))], color, _ => radius)));

    private static Mesh Sweep(Vector3[] line, Color color, Func<float, float> radiusAt)
    {
        // A sharp bend would pinch the tube, so two tubes meet there in their round ends.
        for (var i = 1; i < line.Length - 1; i++)
        {
            if (Vector3.Dot(Vector3.Normalize(line[i] - line[i - 1]), Vector3.Normalize(line[i + 1] - line[i])) > 0.55f)
                continue;
            var split = (float)i / (line.Length - 1);
            return Sweep(line[..(i + 1)], color, t => radiusAt(t * split))
                + Sweep(line[i..], color, t => radiusAt(float.Lerp(split, 1, t)));
        }

        var rings = Rings(line, radiusAt);
        var sides = radiusAt(0.5f) < 0.2f ? 6 : SidesFor(radiusAt(0.5f));
        return new MeshBuilder().Grid(sides, rings.Count - 1, (side, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            return rings[row].Centre + (rings[row].Across * cos) + (rings[row].Up * sin);
        }).Solid(color);
    }

    private static List<(Vector3 Centre, Vector3 Across, Vector3 Up)> Rings(Vector3[] line, Func<float, float> radiusAt)
    {
        List<(Vector3, Vector3, Vector3)> rings = [];
        var across = new Vector3(0.011f, 0.017f, 1);
        for (var i = 0; i < line.Length; i++)
        {
            var along = Vector3.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - (along * Vector3.Dot(across, along)));
            var radius = radiusAt((float)i / (line.Length - 1));
            float[] slopes = i == 0 ? [-90, -45, 0] : i == line.Length - 1 ? [0, 45, 90] : [0];
            foreach (var slope in slopes)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slope));
                rings.Add((line[i] + (along * radius * sin), across * radius * cos, Vector3.Cross(along, across) * radius * cos));
            }
        }
        return rings;
    }
}
