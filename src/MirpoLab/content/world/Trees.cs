/*
 * Models the garden's trees and bushes as solid trunks with flat, scalloped foliage. Crown stacks
 * a dark slab, the main tone and a small light patch, each a little nearer the viewer, about its
 * own centre. The public methods lift the crown to its height and add the trunk, apples or
 * blossoms.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>Trees and bushes, each standing on the origin.</summary>
internal static class Trees
{
    /// <summary>
    /// Centres of the apples, measured from the foot of the tree. They have to stay within the
    /// crown, whose centre is 12.4 up.
    /// </summary>
    private static readonly Vector2[] Apples =
        [new(-3.9f, 11), new(-1.6f, 14.6f), new(0.6f, 10.2f), new(2.3f, 13.6f), new(4.2f, 11.2f)];

    /// <summary>
    /// The crown's lower edge is near y 7, so it covers the trunk's top at 9 and the branch's end
    /// at 8.4. At z -2.3 the apples clear the foliage, which comes forward to -1.44.
    /// </summary>
    public static Mesh AppleTree() => Mesh.Of(
        Lathe(DarkWood, "M2 0 Q1 1 0.95 4 L1.1 9", sides: 14),
        Rod(0.42f, DarkWood, new(0, 5.4f, 0), new(-2.8f, 8.4f, 0)),
        Crown(7, 5.4f, 11, Palette.Go).At(0, 12.4f, -1.2f),
        Mesh.Of(Apples.Select(place => Ball(0.68f, Red).Glossy().Outlined(0.8f).At(place.X, place.Y, -2.3f))));

    /// <summary>A tree beyond the fence.</summary>
    public static Mesh RoundTree(Color crown) =>
        Cone(0.69f, 7, DarkWood, topRadius: 0.5f) + Crown(4.3f, 4, 9, crown).At(0, 9.4f, -1);

    /// <summary>
    /// The blossoms zigzag from left to right: x is -1.9, -0.65, 0.6 and 1.85, while y alternates
    /// between 1.7 and 2.8.
    /// </summary>
    public static Mesh Bush(Color leaves, Color blossoms) =>
        Crown(3.3f, 2.3f, 9, leaves).At(0, 2)
        + Mesh.Repeat(4, i => Flowers.Blossom(0.42f, blossoms).At(-1.9f + (1.25f * i), 1.7f + (i % 2 * 1.1f), -0.4f));

    /// <summary>Foliage in three tones, the lightest to the upper left.</summary>
    private static Mesh Crown(float width, float height, int bumps, Color color) => Mesh.Of(
        Flat(Scalloped(width * 0.42f, height * 0.34f, 7, 0.18f), Color.Lerp(color, Color.White, 0.25f))
            .At(width * -0.28f, height * 0.38f, -0.24f),
        Flat(Scalloped(width * 0.88f, height * 0.82f, bumps, 0.13f), color).At(width * -0.04f, height * 0.1f, -0.22f),
        Slab(Scalloped(width, height, bumps, 0.13f, steps: 8), 0.4f, Color.Lerp(color, Palette.Shade(color), 0.45f)).Unshaded());
}
