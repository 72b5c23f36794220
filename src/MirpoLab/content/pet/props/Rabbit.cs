/*
 * Builds the rabbit as three meshes that can move apart: the feet, one arm about its shoulder, and
 * a trunk that already holds the tail, head and ears. Every read of a property builds its mesh
 * again.
 */
namespace MirpoLab.Content;

/// <summary>A friendly rabbit, 9 tall with its ears, that stands on the origin and faces the viewer.</summary>
internal static class Rabbit
{
    private static readonly Color Fur = Color.Hex(0xfff4f4);
    private static readonly Color Pink = Color.Hex(0xffb0c6);

    public static Mesh Feet => Shapes.Ellipsoid(0.65f, 0.35f, 0.85f, Fur).At(0.85f, 0.35f, -0.5f).BothSides();

    /// <summary>
    /// The small fur ball is the tail: the rabbit faces -z, so z = 1.5 is behind it.
    /// </summary>
    public static Mesh Trunk => Mesh.Of(
        Shapes.Ellipsoid(1.55f, 1.5f, 1.3f, Palette.Heart).At(0, 1.9f),
        Shapes.Ball(0.44f, Fur).At(0, 1.2f, 1.5f),
        Head.At(0, 4.5f));

    /// <summary>Hangs from its shoulder.</summary>
    public static Mesh Arm => Shapes.Rod(0.42f, Fur, Vector3.Zero, new(0, -1.6f, 0));

    /// <summary>
    /// The depths follow the head's ellipsoid. At x = 1.1, y = 0.1 its surface is at z = -1.33, and
    /// the eye line ends just in front at -1.36; other radii would bury the features or leave them
    /// floating.
    /// </summary>
    private static Mesh Head => Mesh.Of(
        Shapes.Ellipsoid(2, 1.65f, 1.6f, Fur),
        Ear.Turned(z: -10).At(0.95f, 2.7f).BothSides(),
        Shapes.Tube(0.09f, Palette.Ink, new(0.45f, 0.1f, -1.58f), new(0.78f, 0.38f, -1.45f), new(1.1f, 0.1f, -1.36f))
            .Outlined(0).BothSides(),
        Shapes.Flat(Contour.Ellipse(0.34f, 0.22f), Pink).Turned(y: -33).At(1.25f, -0.42f, -1.27f).BothSides(),
        Shapes.Flat(Contour.Path("M-0.3 0 C-0.3 -0.6 0.3 -0.6 0.3 0"), Color.Hex(0xb8405e)).At(0, -0.4f, -1.62f),
        Shapes.Ellipsoid(0.18f, 0.12f, 0.1f, Palette.Heart).Outlined(0).At(0, -0.12f, -1.62f));

    private static Mesh Ear =>
        Shapes.Puffy(Contour.Ellipse(0.62f, 1.7f), 0.6f, Fur) + Shapes.Flat(Contour.Ellipse(0.28f, 1.1f), Pink).At(0, 0, -0.33f);
}
