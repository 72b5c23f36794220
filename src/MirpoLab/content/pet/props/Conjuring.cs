/*
 * Supplies the meshes for a conjuring trick, built anew on each read and modelled about their own
 * origins, so that the user places and moves them. The dove and its wing are separate for that
 * reason: the wing can be turned while the body keeps still.
 */
namespace MirpoLab.Content;

/// <summary>A stage conjurer's hat, wand and dove.</summary>
internal static class Conjuring
{
    /// <summary>
    /// The height of the hat's upper edge, from which its other heights follow: the wall is 4 high,
    /// the brim fills 3.9 to 4.2, and the dark disc that passes for the hollow lies at 4.23, just
    /// above the brim so as not to be hidden by it.
    /// </summary>
    public const float Brim = 4.2f;

    private static readonly Color Silk = Color.Hex(0x554a85);

    /// <summary>Standing on its crown, open at the top.</summary>
    public static Mesh TopHat => Mesh.Of(
        Shapes.Cone(2.45f, Brim - 0.2f, Silk, 2.2f).Glossy(),
        Shapes.Cone(2.36f, 0.95f, Color.Hex(0xf2566e), 2.3f).Outlined(0).At(0, Brim - 1.5f),
        Shapes.Cylinder(3.5f, 0.3f, Silk).At(0, Brim - 0.3f),
        Shapes.Flat(Contour.Circle(2.1f), Palette.Ink).Turned(x: 90).At(0, Brim + 0.03f),
        Shapes.Flat(Contour.Star(0.8f), Palette.Sun).At(0, 1.4f, -2.45f));

    /// <summary>Upright about its grip.</summary>
    public static Mesh Wand =>
        Shapes.Cylinder(0.22f, 3.4f, Silk).At(0, -0.6f) + Shapes.Cylinder(0.24f, 0.9f, Color.White).At(0, 2.8f);

    /// <summary>Flies to the right; without its wing.</summary>
    public static Mesh Dove => Mesh.Of(
        Shapes.Puffy(Contour.Path("M-0.6 0 L-2.2 0.7 L-2.2 -0.4"), 0.3f, Color.White),
        Shapes.Puffy(Contour.Ellipse(1.25f, 0.75f), 0.69f, Color.White),
        Shapes.Puffy(Contour.Circle(0.6f), 0.69f, Color.White).At(1, 0.6f, -0.2f),
        Shapes.Puffy(Contour.Path("M1.5 0.8 L2.1 0.55 L1.5 0.4"), 0.2f, Palette.Body).Outlined(0.6f),
        Shapes.Flat(Contour.Circle(0.11f), Palette.Ink).At(1.15f, 0.72f, -0.58f)).Unshaded();

    /// <summary>
    /// The tilt is about the wing's own origin and is already part of the mesh, so a further turn
    /// adds to these 20 degrees.
    /// </summary>
    public static Mesh DoveWing => Shapes.Puffy(Contour.Leaf(2.1f, 1.2f), 0.3f, Color.White).Turned(z: 20).Unshaded();
}
