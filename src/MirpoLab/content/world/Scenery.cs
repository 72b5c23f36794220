namespace MirpoLab.Content;

/// <summary>The colours and flat shapes that the room and the garden share.</summary>
internal static class Scenery
{
    /// <summary>How far a flat shape lies off the surface that it is painted on.</summary>
    public const float Coat = 0.012f;

    public static Color Wood { get; } = Color.Hex(0xd79c62);
    public static Color DarkWood { get; } = Color.Hex(0xa9744a);
    public static Color PaleLeaf { get; } = Color.Hex(0x85d391);
    public static Color Red { get; } = Color.Hex(0xf25f70);
    public static Color Lamplight { get; } = Color.Hex(0xfff3b8);

    /// <summary>The colours of toys, books and flags in turn.</summary>
    public static Color Cheerful(int index) => (index % 6) switch
    {
        0 => Palette.Heart,
        1 => Palette.Sun,
        2 => Palette.Head,
        3 => Palette.Body,
        4 => Palette.Shared,
        _ => Palette.Mint,
    };

    /// <summary>A number in 0..1 that looks random but is the same on every run.</summary>
    public static float Jitter(int seed) => (float)(Math.Abs(Math.Sin((seed + 1) * 12.9898) * 43758.5453) % 1);

    /// <summary>An upright rectangle of flat colour.</summary>
    public static Mesh Patch(float left, float bottom, float right, float top, Color color) =>
        Shapes.Flat([new(left, bottom), new(right, bottom), new(right, top), new(left, top)], color);

    /// <summary>A flat shape in an ink border.</summary>
    public static Mesh Inked(Func<float, Vector2[]> contourWithMargin, Color color) =>
        Shapes.Flat(contourWithMargin(0), color).At(0, 0, -Coat) + Shapes.Flat(contourWithMargin(Mesh.OutlineWidth), Palette.Ink);

    /// <summary>Lays an upright flat shape on the ground, its y becoming z, over so many coats of other shapes.</summary>
    public static Mesh Lying(this Mesh flat, int coats = 0) => flat.Turned(x: 90).At(0, coats * Coat);

    /// <summary>The ink border of an oval on the ground. Seen at a slant, it has to be deeper than it is wide.</summary>
    public static Mesh FloorBorder(float halfWidth, float halfDepth) =>
        Shapes.Flat(Contour.Arc(halfWidth + Mesh.OutlineWidth, halfDepth + 0.55f, 0, 360, 64), Palette.Ink).At(0, 0.1f);

    /// <summary>A box that stands on the origin.</summary>
    public static Mesh Block(float width, float height, float depth, Color color, float rounding = 0) =>
        Shapes.Box(width, height, depth, color, rounding).At(0, height / 2);

    /// <summary>A round contour with a rim of bumps: a treetop, a bush or a blossom.</summary>
    public static Vector2[] Scalloped(float width, float height, int bumps, float depth, int steps = 6) =>
    [
        .. Contour.Arc(width, height, 90, 450, bumps * steps)[..^1].Select((point, i) =>
            point * (1 - depth + (depth * MathF.Pow(MathF.Abs(float.CosPi((float)i / steps)), 0.8f)))),
    ];
}
