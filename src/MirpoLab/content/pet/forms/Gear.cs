namespace MirpoLab.Content;

/// <summary>Pieces of dress, and their colours, that several forms wear.</summary>
internal static class Gear
{
    public static Color Red { get; } = Color.Hex(0xf2586b);
    public static Color Gold { get; } = Color.Hex(0xffd23f);
    public static Color Navy { get; } = Color.Hex(0x5560b5);
    public static Color Leather { get; } = Color.Hex(0xa86b45);
    public static Color Steel { get; } = Color.Hex(0x8e9bbd);

    /// <summary>Thick eyebrows, keen but not cross.</summary>
    public static Mesh Brows =>
        PetBody.Patch(Contour.Path("M-0.45 -0.12 Q0 0.02 0.5 -0.06 Q0.72 0.2 0.42 0.38 Q0 0.45 -0.45 0.2 Q-0.6 0 -0.45 -0.12"),
            PetBody.EyeX, 6.3f, Palette.Ink, layer: 2).BothSides();

    /// <summary>A close-fitting band around the body: a belt, a sash, a headband.</summary>
    public static Mesh Band(float from, float to, Color color, float lift = 0.2f)
    {
        float[] heights = [from, (from + to) / 2, to];
        var outside = heights.Select(y => new Vector2(PetBody.RadiusAt(y) + lift, y));
        return Shapes.Lathe(color, [.. outside], 28).Scaled(1, 1, PetBody.Flatness) + Seam(to, lift);
    }

    /// <summary>Covers the body from its underside up to a height.</summary>
    public static Mesh Pants(float to, Color color, float lift = 0.16f)
    {
        var heights = Enumerable.Range(0, 7).Select(i => float.Lerp(PetBody.Bottom, to, i * i / 36f));
        var outside = heights.Select(y => PetBody.Skin(90, y, lift)).Select(point => new Vector2(point.X, point.Y));
        return Shapes.Lathe(color, [.. outside], 28).Scaled(1, 1, PetBody.Flatness)
            .Map(vertex => vertex with { OutlineLift = vertex.Position.Y < 1.3f ? 1.7f : 0.3f }) + Seam(to, lift);
    }

    /// <summary>Close-fitting cloth or hair between two heights that change with the degrees from the front, 0 to 180.</summary>
    public static Mesh Wrap(Color color, Func<float, float> from, Func<float, float> to, int rows)
    {
        const int Columns = 36;
        Vector3 Point(int column, float up, float lift)
        {
            var degrees = (360f * column / Columns) - 180;
            return PetBody.Skin(degrees, float.Lerp(from(MathF.Abs(degrees)), to(MathF.Abs(degrees)), up), lift);
        }

        // The first and last rows are inked edges that run into the skin.
        Mesh Edge(float up, int side) => new MeshBuilder().Grid(Columns, 1, (column, row) => row == side
            ? Point(column, up, 0.12f)
            : Point(column, up, 0) + new Vector3(0, side == 0 ? 0.1f : -0.1f, 0)).Open(Palette.Ink);
        return new MeshBuilder().Grid(Columns, rows, (column, row) => Point(column, Ease.OutQuad((float)row / rows), 0.12f))
            .Open(color) + Edge(0, 1) + Edge(1, 0);
    }

    /// <summary>A knot about the origin whose two ends fly to the right.</summary>
    public static Mesh Knot(float length, Color color) => Mesh.Of(
        Shapes.Ball(0.44f, color),
        Shapes.Puffy(Contour.Leaf(length, 1.15f), 0.35f, color).Turned(z: -52),
        Shapes.Puffy(Contour.Leaf(0.9f * length, 1.05f), 0.35f, color).Turned(z: -102));

    /// <summary>Covers the wing down to its tip, which looks out.</summary>
    public static Mesh Sleeve(Color color, float width = 1) =>
        Shapes.Lathe(color, [new(width, -1.6f), new(0.94f, -0.9f), new(0.72f, -0.1f), new(0.3f, 0.35f)], 14)
            .Scaled(1, 1, 0.78f).At(0.1f, 0);

    /// <summary>A round shoe on a sole of another colour.</summary>
    public static Mesh Boot(Color color, Color sole) =>
        (Shapes.Lathe(sole, [new(1.12f, 0), new(1.12f, 0.28f)], 16)
            + Shapes.Lathe(color, Contour.Arc(1.06f, 0.85f, 0, 90, 4), 16).At(0, 0.28f).Outlined(0.8f))
        .Scaled(1, 1, 1.42f).At(0, -0.48f, -0.58f);

    /// <summary>A disc that faces the viewer.</summary>
    public static Mesh Disc(float radius, float depth, Color color) => Shapes.Slab(Contour.Circle(radius), depth, color);

    /// <summary>An upper edge has the body behind it, which hides its outline, so its line is modelled.</summary>
    private static Mesh Seam(float y, float lift) => new MeshBuilder().Grid(28, 1, (column, row) =>
        PetBody.Skin(360f * column / 28, y + (0.13f * row) - 0.05f, row == 0 ? lift + 0.04f : 0.03f)).Open(Palette.Ink);
}
