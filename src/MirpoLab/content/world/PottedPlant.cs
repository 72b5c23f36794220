/*
 * Fans leaves out from one spot inside the pot's rim, at staggered depths so that they overlap in
 * a set order.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A fan of big leaves in a pot, standing on the origin.</summary>
internal static class PottedPlant
{
    public static Mesh Model() => Mesh.Of(
        Cone(1.45f, 3, Palette.Coral, topRadius: 1.9f),
        Lathe(Color.Hex(0xffa98d), "M1.9 2.7 L2.2 2.85 L2.2 3.55 L1.9 3.7"),
        Flat(Contour.Heart(0.55f), Palette.Cream).At(-0.55f, 1.4f, -1.8f),
        Leaf(5.4f, 46, 0.6f, Palette.Go),
        Leaf(5.4f, -44, 0.6f, PaleLeaf),
        Leaf(7.4f, 0, 1.1f, Palette.Go),
        Leaf(6.2f, 21, -0.1f, PaleLeaf),
        Leaf(6, -20, -0.7f, Palette.Go));

    /// <summary>
    /// The leaf turns about its foot before it is lifted, so the foot stays in place whatever the
    /// lean. At 3.3 it is hidden by the rim, which spans 2.7 to 3.7. A positive lean tips it left.
    /// </summary>
    private static Mesh Leaf(float length, float lean, float z, Color color) =>
        (Puffy(Contour.Leaf(length, 2.1f), 0.5f, color)
            + Flat(Contour.Leaf(length * 0.7f, 0.2f), Palette.Pale(color)).At(0, 0.7f, -0.27f)).Turned(z: lean).At(0, 3.3f, z);
}
