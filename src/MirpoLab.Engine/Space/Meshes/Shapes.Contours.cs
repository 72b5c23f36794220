namespace MirpoLab.Engine;

// Shapes made from a contour. They stand in the plane z = 0 and face the viewer at -z.
public static partial class Shapes
{
    /// <summary>A rectangle about the origin that carries a whole texture, without shade or outline.</summary>
    public static Mesh Quad(float width, float height) =>
        Flat(Contour.Rectangle(width, height), Color.White)
            .Mapped(point => new((point.X / width) + 0.5f, (point.Y / height) + 0.5f));

    /// <summary>A one-sided patch of colour, without shade or outline.</summary>
    public static Mesh Flat(Vector2[] contour, Color color) =>
        Fill(new MeshBuilder(), Clockwise(contour), 0).Open(color).Unshaded();

    /// <summary>A contour cut out of a board.</summary>
    public static Mesh Slab(Vector2[] contour, float depth, Color color)
    {
        var points = Clockwise(contour);
        var builder = Fill(Fill(new MeshBuilder(), points, -depth / 2), points, depth / 2);
        return builder.Grid(points.Length, 1, (i, back) => new Vector3(points[i % points.Length], (back - 0.5f) * depth))
            .Solid(color);
    }

    /// <summary>
    /// A contour blown up like a cushion. All of it must be in sight from its middle, as with a star, a heart or a leaf.
    /// </summary>
    public static Mesh Puffy(Vector2[] contour, float depth, Color color)
    {
        var points = Clockwise(contour);
        var middle = points.Aggregate(Vector2.Add) / points.Length;
        var rings = depth < 0.7f ? 4 : 8;
        return new MeshBuilder().Grid(points.Length, rings, (i, ring) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * ring / rings);
            return new Vector3(Vector2.Lerp(middle, points[i % points.Length], sin), cos * depth / 2);
        }).Solid(color).Map(RimOutline(points));
    }

    // A thin cushion's rim is nearly a knife's edge, whose mitre would be too wide; the contour knows better.
    private static Converter<Vertex, Vertex> RimOutline(Vector2[] points) => vertex =>
    {
        var i = MathF.Abs(vertex.Position.Z) > 1e-4f
            ? -1
            : Array.FindIndex(points, point => Vector3.DistanceSquared(new Vector3(point, 0), vertex.Position) < 1e-6f);
        if (i < 0)
            return vertex;
        var along = (Vector2.Normalize(points[(i + 1) % points.Length] - points[i])
            + Vector2.Normalize(points[i] - points[(i + points.Length - 1) % points.Length])) / 2;
        var outward = Vector3.Normalize(new Vector3(-along.Y, along.X, 0)) / MathF.Max(0.65f, along.Length());
        return vertex with { Outline = outward * Mesh.OutlineWidth };
    };

    private static Vector2[] Clockwise(Vector2[] contour)
    {
        Vector2 Next(int i) => contour[(i + 1) % contour.Length];
        var points = contour.Where((point, i) => Vector2.Distance(point, Next(i)) > 1e-3f);
        return contour.Select((point, i) => Cross(point, Next(i))).Sum() < 0 ? [.. points] : [.. points.Reverse()];
    }

    /// <summary>Covers a clockwise contour by cutting off one ear after another. Behind z = 0 it faces away.</summary>
    private static MeshBuilder Fill(MeshBuilder builder, Vector2[] contour, float z)
    {
        var left = contour.ToList();
        for (int i = 0, misses = 0; left.Count > 2; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isEar = Cross(b - a, c - b) <= 0 && !left.Exists(p => p != a && p != b && p != c
                && Cross(b - a, p - a) <= 0 && Cross(c - b, p - b) <= 0 && Cross(a - c, p - c) <= 0);
            if (!isEar && ++misses <= left.Count)
                continue;
            builder.Triangle(new Vector3(z > 0 ? c : a, z), new Vector3(b, z), new Vector3(z > 0 ? a : c, z));
            left.RemoveAt(i);
            misses = 0;
        }
        return builder;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
