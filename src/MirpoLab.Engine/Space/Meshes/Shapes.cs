namespace MirpoLab.Engine;

/// <summary>The meshes that models are made of. All are shaded and outlined, but for the flat ones.</summary>
public static partial class Shapes
{
    private static readonly Dictionary<int, Mesh> UnitBalls = [];

    /// <summary>About the origin.</summary>
    public static Mesh Ball(float radius, Color color) => Ellipsoid(radius, radius, radius, color);

    /// <summary>About the origin, given by its three radii.</summary>
    public static Mesh Ellipsoid(float x, float y, float z, Color color) =>
        UnitBall(SidesFor(MathF.Max(x, MathF.Max(y, z)))).Scaled(x, y, z)
            .Map(vertex => vertex with { Color = color, OutlineLift = MathF.Min(vertex.OutlineLift, Mesh.MostOutlineLift) });

    /// <summary>The upper half of an ellipsoid, standing on the origin.</summary>
    public static Mesh Dome(float radius, float height, Color color) => Lathe(color, Contour.Arc(radius, height, 0, 90, 6));

    /// <summary>About the origin. Without rounding it has 12 triangles, with it 108.</summary>
    public static Mesh Box(float width, float height, float depth, Color color, float rounding = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = rounding <= 0 ? 1 : rounding < 0.6f ? 3 : 5;
        float Angle(int step) => MathF.PI / 2 * ((step / steps) + (step % steps / MathF.Max(1, steps - 1)));

        // A ball cut into eighths that are pulled apart; the first and last rows close the bottom and the top.
        return new MeshBuilder().Grid(4 * steps, (2 * steps) + 1, (column, row) =>
        {
            if (row == 0 || row > 2 * steps)
                return new Vector3(0, row == 0 ? -half.Y : half.Y, 0);
            var (around, up, quarter) = (Angle(column), Angle(row - 1), column / steps % 4);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, row > steps ? 1 : -1, quarter < 2 ? 1 : -1);
            var outward = new Vector3(MathF.Cos(around) * MathF.Sin(up), -MathF.Cos(up), MathF.Sin(around) * MathF.Sin(up));
            return (corner * (half - new Vector3(rounding))) + (outward * rounding);
        }).Solid(color);
    }

    /// <summary>Standing on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, Color color) => Cone(radius, height, color, radius);

    /// <summary>Standing on the origin; cut off when given a radius for its top.</summary>
    public static Mesh Cone(float radius, float height, Color color, float topRadius = 0) =>
        Lathe(color, [new(radius, 0), new(topRadius, height)]);

    /// <summary>A ring lying flat about the origin.</summary>
    public static Mesh Torus(float radius, float thickness, Color color) =>
        Revolve(color, [.. Contour.Arc(thickness, thickness, 0, 360, 8).Select(point => point + new Vector2(radius, 0))], null);

    /// <summary>A profile of (radius, height) points spun about the y axis, closed at both ends.</summary>
    public static Mesh Lathe(Color color, Vector2[] profile, int? sides = null) =>
        Revolve(color, [profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }], sides);

    /// <summary>The same with the profile as a <see cref="Contour.Path"/>.</summary>
    public static Mesh Lathe(Color color, string profile, int? sides = null) => Lathe(color, Contour.Path(profile), sides);

    /// <summary>A curved sheet with some thickness, such as a cape, from a function of two fractions 0..1.</summary>
    public static Mesh Sheet(Color color, float thickness, Func<float, float, Vector3> pointAt, int columns = 12, int rows = 5)
    {
        Vector3 Side(int column, int row, float side)
        {
            const float Step = 0.002f;
            var (u, v) = ((float)column / columns, (float)row / rows);
            var (innerU, innerV) = (Math.Clamp(u, 2 * Step, 1 - (2 * Step)), Math.Clamp(v, 2 * Step, 1 - (2 * Step)));
            var normal = Vector3.Cross(
                pointAt(innerU, innerV + Step) - pointAt(innerU, innerV - Step),
                pointAt(innerU + Step, innerV) - pointAt(innerU - Step, innerV));
            return pointAt(u, v) + (Vector3.Normalize(normal) * (side * thickness / 2));
        }

        // The front and the back as one loop of columns; the first and last rows pinch it shut.
        return new MeshBuilder().Grid((2 * columns) + 2, rows + 2, (loop, row) =>
        {
            var step = loop % ((2 * columns) + 2);
            var side = row == 0 || row == rows + 2 ? 0 : step <= columns ? 1 : -1;
            return Side(step <= columns ? step : (2 * columns) + 1 - step, Math.Clamp(row - 1, 0, rows), side);
        }).Solid(color);
    }

    /// <summary>Enough sides for a circle of this size to look round.</summary>
    private static int SidesFor(float radius) =>
        radius switch { < 0.2f => 8, < 0.45f => 12, < 0.9f => 16, < 1.6f => 20, < 3 => 28, _ => 36 };

    private static Mesh UnitBall(int sides)
    {
        if (!UnitBalls.TryGetValue(sides, out var ball))
        {
            UnitBalls[sides] = ball = Revolve(Color.White, Contour.Arc(1, 1, -90, 90, sides / 2), sides).Map(vertex =>
                vertex with { Normal = vertex.Position, Outline = vertex.Position * Mesh.OutlineWidth, OutlineLift = 1 });
        }
        return ball;
    }

    private static Mesh Revolve(Color color, Vector2[] profile, int? sides)
    {
        var count = sides ?? SidesFor(profile.Max(point => point.X));
        return new MeshBuilder().Grid(count, profile.Length - 1, (side, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % count) / count);
            return new Vector3(profile[row].X * cos, profile[row].Y, profile[row].X * sin);
        }).Solid(color);
    }
}
