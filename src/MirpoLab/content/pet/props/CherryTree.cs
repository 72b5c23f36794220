/*
 * Builds a cherry tree from a bent trunk, one branch and a table of blossom clumps, and offers a
 * loose petal and a single blossom as meshes of their own. Blossom also decorates the clumps, so a
 * change to it shows on the tree.
 */
namespace MirpoLab.Content;

/// <summary>A cherry tree in full bloom, leaning to the left.</summary>
internal static class CherryTree
{
    private static readonly Color Bark = Color.Hex(0xa9765c);
    private static readonly Color Bloom = Color.Hex(0xffbfd6);

    /// <summary>
    /// The radius sets more than the size: Clump also derives the number of blossoms and their
    /// angle from it.
    /// </summary>
    private static readonly (float X, float Y, float Z, float Radius)[] Clumps =
    [
        (0, 12.2f, 0.8f, 3), (-3.6f, 12.4f, 0.6f, 2.3f), (3, 11.2f, 0.4f, 2.3f),
        (-2.2f, 10.3f, -0.6f, 2.1f), (1.2f, 9.6f, -0.8f, 2.2f), (-6, 13, 0.8f, 1.6f),
    ];

    public static Mesh Petal => Shapes.Puffy(
        Contour.Path("M0 -0.6 Q-0.75 0.1 -0.22 0.65 L0 0.4 L0.22 0.65 Q0.75 0.1 0 -0.6"), 0.15f, Bloom)
        .Outlined(0.45f).Unshaded();

    /// <summary>
    /// The trunk thins from 0.85 to 0.5, and the branch starts inside it, so the joint needs no
    /// piece of its own.
    /// </summary>
    public static Mesh Tree => Mesh.Of(
        Shapes.Tube(t => 0.85f - (0.35f * t), Bark, new(0.3f, 0.7f, 0), new(0.6f, 3.5f, 0), new(0, 6.5f, 0), new(-1.4f, 9.5f, 0)),
        Shapes.Rod(0.36f, Bark, new(0.3f, 5.5f, 0), new(2.2f, 8.6f, 0)),
        Shapes.Cone(1.4f, 1.4f, Bark, 0.75f).At(0.3f, 0),
        Mesh.Of(Clumps.Select(clump => Clump(clump.Radius).At(clump.X, clump.Y, clump.Z))));

    /// <summary>Five notched petals about the origin, facing the viewer.</summary>
    public static Mesh Blossom(Color color) =>
        Mesh.Repeat(5, i => Shapes.Flat(
            Contour.Path("M0 0 L-0.36 0.55 L-0.3 0.85 L-0.14 1 L0 0.82 L0.14 1 L0.3 0.85 L0.36 0.55"), color).Turned(z: 72 * i))
        + Shapes.Flat(Contour.Circle(0.2f), Palette.Sun).At(0, 0, -0.04f);

    /// <summary>
    /// The ball is flattened to 0.6 of its radius in depth, and the blossoms lie at that depth,
    /// just clear of its curved front. Clumps over 2 get two, the one of 1.6 a single white one.
    /// Turning after the shift swings a blossom round the clump's middle; 500 degrees per unit of
    /// radius varies the angle, so 3 gives 1500, or 60 past four full turns.
    /// </summary>
    private static Mesh Clump(float radius) => Mesh.Of(
        Shapes.Lathe(Bloom, Contour.Arc(radius, radius * 0.6f, -90, 90, 6), 22).Turned(x: 90),
        Mesh.Repeat(radius > 2 ? 2 : 1, i => Blossom(i == 0 ? Color.White : Palette.Heart).Scaled(0.8f)
            .At(0.45f * radius, 0, -0.6f * radius).Turned(z: (170 * i) + (500 * radius))));
}
