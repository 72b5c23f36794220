/*
 * Builds single flowers and a leaf that rise from the origin, so that they can be set in a vase
 * without further shifts. Apart from the plum, which has a forked twig, the flowers stand on Stem,
 * with the head placed by hand at or near its upper end. Petals makes the rings for the plum,
 * chrysanthemum and camellia.
 */
namespace MirpoLab.Content;

/// <summary>Stems for a vase, each standing on its cut end.</summary>
internal static class CutFlowers
{
    private static readonly Color Green = Color.Hex(0x45a862);

    public static Mesh Blade(float length) => Shapes.Puffy(Contour.Leaf(length, 1.1f), 0.3f, Green).Outlined(0.8f);

    /// <summary>
    /// The blossoms' places are written to match the twig's path: three are points of it, and (1.2,
    /// 6.9) lies on the side shoot. Move them along with the path.
    /// </summary>
    public static Mesh Plum()
    {
        var blossom = Petals(5, 0.42f, 0.36f, Palette.Heart) + Shapes.Flat(Contour.Circle(0.2f), Palette.Sun).At(0, 0, -0.2f);
        Vector2[] places = [new(0.6f, 10.4f), new(-0.7f, 8.3f), new(2.7f, 8.9f), new(1.2f, 6.9f)];
        return Shapes.Stroke(0.18f, Color.Hex(0x8a5a48), "M0 0 L0.5 3.4 L-0.3 5.8 L-0.7 8.3 L0.6 10.4 M-0.3 5.8 L1.4 7 L2.7 8.9")
            + Mesh.Of(places.Select(place => blossom.At(place.X, place.Y, -0.35f)));
    }

    /// <summary>
    /// Built in layers from back to front: a pair leaning out by 42 degrees at z 0.2, the upright
    /// petal at 0, and a drooping pair with yellow marks at -0.2.
    /// </summary>
    public static Mesh Iris()
    {
        var petal = Shapes.Puffy(Contour.Leaf(1.9f, 1.3f), 0.4f, Color.Hex(0x8f6fe8)).Outlined(0.8f).Unshaded();
        var marked = petal + Shapes.Flat(Contour.Leaf(1, 0.4f), Palette.Sun).At(0, 0.2f, -0.24f);
        var head = Mesh.Of(petal.Painted(Palette.Shared), petal.Scaled(0.8f).Turned(z: 42).At(0, 0, 0.2f).BothSides(),
            marked.Turned(z: 118).At(0, 0, -0.2f).BothSides());
        return Stem(5.6f) + head.At(0, 5.6f, -0.3f);
    }

    /// <summary>
    /// The head's height is given separately from the stem's length, so a longer stem needs both
    /// numbers changed.
    /// </summary>
    public static Mesh Chrysanthemum() => Mesh.Of(
        Stem(4.6f),
        Petals(10, 0.8f, 0.3f, Palette.Sun).At(0, 4.8f, -0.3f),
        Shapes.Ellipsoid(0.55f, 0.55f, 0.3f, Palette.Body).Outlined(0.7f).At(0, 4.8f, -0.5f));

    public static Mesh Camellia() => Mesh.Of(
        Stem(2.6f),
        Shapes.Puffy(Contour.Leaf(2.3f, 1.3f), 0.3f, Green).Turned(z: 100).At(0, 2.6f).BothSides(),
        Petals(5, 0.72f, 0.62f, Color.Hex(0xf2545b)).At(0, 2.8f, -0.4f),
        Shapes.Ellipsoid(0.42f, 0.42f, 0.3f, Palette.Sun).Outlined(0.7f).At(0, 2.8f, -0.6f));

    public static Mesh Stem(float length) => Shapes.Rod(0.15f, Green, Vector3.Zero, new(0, length, 0)).Outlined(0.8f);

    /// <summary>
    /// Twelve points from 0 to 330 degrees make the oval; 360 would repeat the first. Lifting it by
    /// its length puts its foot on the origin before the turn, so the ring reaches out to twice the
    /// length, 0.84 for 0.42. The 0.01 step in depth keeps overlapping petals out of one plane.
    /// </summary>
    private static Mesh Petals(int count, float length, float width, Color color) =>
        Mesh.Repeat(count, i => Shapes.Slab(Contour.Arc(width, length, 0, 330, 11), 0.14f, color).At(0, length, 0.01f * i)
            .Turned(z: 360f * i / count)).Outlined(0.7f).Unshaded();
}
