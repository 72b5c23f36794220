/*
 * Puts small plants together from flat shapes and simple solids; the daisy and the tulip share
 * Stem, while Blossom also serves without one.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The garden's small plants, each standing on the origin.</summary>
internal static class Flowers
{
    /// <summary>Five petals about the origin.</summary>
    public static Mesh Blossom(float radius, Color color) =>
        Inked(margin => Scalloped(radius + (margin * 0.7f), radius + (margin * 0.7f), 5, 0.36f), color)
        + Flat(Contour.Circle(radius * 0.3f), Palette.Body).At(0, 0, -2 * Coat);

    /// <summary>
    /// The blossom's centre lies 0.2 above the stem's end and slightly in front, so the petals hide
    /// that end.
    /// </summary>
    public static Mesh Daisy(Color color) => Stem(1.1f) + Blossom(0.55f, color).At(0, 1.3f, -0.05f);

    public static Mesh Tulip(Color color) => Mesh.Of(
        Stem(2),
        Slab(Contour.Path("M0 0 Q-0.95 0.1 -0.7 1.35 L-0.32 0.95 L0 1.45 L0.32 0.95 L0.7 1.35 Q0.95 0.1 0 0"), 0.2f, color)
            .Unshaded().Outlined(0.75f).At(0, 1.9f, -0.2f));

    /// <summary>
    /// The spots are flat discs held in front of the cap, the middle one higher to suit its curve.
    /// </summary>
    public static Mesh Toadstool() => Mesh.Of(
        Cone(0.5f, 1.1f, Palette.Cream, topRadius: 0.38f).Outlined(0.8f),
        Dome(1.15f, 1, Red).Outlined(0.8f).At(0, 1),
        Mesh.Repeat(3, i => Flat(Contour.Circle(0.17f), Color.White).At(0.55f * (i - 1), i == 1 ? 1.75f : 1.42f, -1.1f)));

    /// <summary>
    /// The leaves grow with the stem: a height of 2 gives leaves 1.4 long, one tipped by 34 degrees
    /// and one its mirror image.
    /// </summary>
    private static Mesh Stem(float height) =>
        Patch(-0.08f, 0, 0.08f, height, Color.Hex(0x3f9d63))
        + Flat(Contour.Leaf(height * 0.7f, height * 0.26f), Color.Hex(0x4db468)).Turned(z: 34).BothSides();
}
