namespace MirpoLab.Content;

/// <summary>Pieces of dress, and their colours, that several forms wear.</summary>
internal static class Gear
{
    public static Color Red { get; } = Color.Hex(0xf2586b);
    public static Color Gold { get; } = Color.Hex(0xffd23f);
    public static Color Navy { get; } = Color.Hex(0x5560b5);
    public static Color Leather { get; } = Color.Hex(0xa86b45);
    public static Color Steel { get; } = Color.Hex(0x8e9bbd);

    /// <summary>Slanting, determined eyebrows.</summary>
    public static Mesh Brows =>
        PetBody.Patch(Contour.Path("M-0.65 -0.2 L0.55 0.02 Q0.8 0.25 0.5 0.42 L-0.62 0.02 Q-0.75 -0.1 -0.65 -0.2"),
            PetBody.EyeX, 6.2f, Palette.Ink, layer: 2).BothSides();

    /// <summary>A close-fitting band around the body: a belt, a sash, a headband.</summary>
    public static Mesh Band(float from, float to, Color color, float lift = 0.2f)
    {
        float[] heights = [from, (from + to) / 2, to];
        var outside = heights.Select(y => new Vector2(PetBody.RadiusAt(y) + lift, y));
        return Shapes.Lathe(color, [.. outside], 28).Scaled(1, 1, PetBody.Flatness + (lift / 40));
    }

    /// <summary>Covers the body from its underside up to a height.</summary>
    public static Mesh Pants(float to, Color color, float lift = 0.16f)
    {
        var heights = Enumerable.Range(0, 7).Select(i => float.Lerp(PetBody.Bottom, to, i * i / 36f));
        var outside = heights.Select(y => PetBody.Skin(90, y, lift)).Select(point => new Vector2(point.X, point.Y));
        return Shapes.Lathe(color, [.. outside], 28).Scaled(1, 1, PetBody.Flatness)
            .Map(vertex => vertex with { OutlineLift = vertex.Position.Y < 1.3f ? 1.7f : 0.3f });
    }

    /// <summary>A cord that follows the skin through places given as degrees from the front and a height.</summary>
    public static Mesh Strap(float radius, Color color, float lift, params (float Degrees, float Y)[] places) =>
        Shapes.Tube(radius, color, [.. places.Select(place => PetBody.Skin(place.Degrees, place.Y, lift))]).Outlined(0.7f);

    /// <summary>A knot about the origin whose two ends fly to the right.</summary>
    public static Mesh Knot(float length, Color color) => Mesh.Of(
        Shapes.Ball(0.44f, color),
        Shapes.Puffy(Contour.Leaf(length, 1.15f), 0.35f, color).Turned(z: -52),
        Shapes.Puffy(Contour.Leaf(0.9f * length, 1.05f), 0.35f, color).Turned(z: -102));

    /// <summary>Covers the wing down to its tip, which looks out.</summary>
    public static Mesh Sleeve(Color color, float width = 1) =>
        Shapes.Lathe(color, [new(width, -1.75f), new(0.92f, -0.8f), new(0.7f, 0), new(0.3f, 0.4f)], 14)
            .Scaled(1, 1, 0.78f).At(0.1f, 0);

    /// <summary>A round shoe on a sole of another colour.</summary>
    public static Mesh Boot(Color color, Color sole) =>
        (Shapes.Lathe(sole, [new(1.12f, 0), new(1.12f, 0.28f)], 16)
            + Shapes.Lathe(color, Contour.Arc(1.06f, 0.85f, 0, 90, 4), 16).At(0, 0.28f).Outlined(0.8f))
        .Scaled(1, 1, 1.38f).At(0, -0.48f, -0.7f);

    /// <summary>A disc that faces the viewer.</summary>
    public static Mesh Disc(float radius, float depth, Color color) => Shapes.Slab(Contour.Circle(radius), depth, color);
}
