/*
 * Builds a toy car in pieces that can move on their own: the shell, one axle mesh to be put at
 * each of AxlePlaces, and rays to be put at Lamp. Each mesh property builds anew on every read, so
 * a caller should keep the result.
 */
namespace MirpoLab.Content;

/// <summary>An open toy police car that stands on the origin, where the pet sits, and faces -z.</summary>
internal static class PoliceCar
{
    /// <summary>
    /// The middle of the red dome. The shell's mast and collar take their place from it: the collar
    /// starts at 8.4 - 1.2 = 7.2 and is 0.35 high, which brings it to 7.55, where the dome's
    /// profile starts (8.4 - 0.85).
    /// </summary>
    public static readonly Vector3 Lamp = new(0, 8.4f, 5.3f);
    /// <summary>
    /// The height equals the wheels' radius of 1.35, so the tyres just touch y = 0; change both
    /// together.
    /// </summary>
    public static readonly Vector3[] AxlePlaces = [new(0, 1.35f, -4), new(0, 1.35f, 3.8f)];

    /// <summary>
    /// Slightly different from the shared Paints.Red; the dome and its rays both use this one.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xf2454f);
    private static readonly Color Dark = Color.Hex(0x4d4670);

    public static Mesh Shell => Mesh.Of(
        Shapes.Box(7.6f, 3.2f, 12.6f, Color.White, 1.1f).At(0, 2.8f, -0.2f).Unshaded(),
        Shapes.Box(7.8f, 1.8f, 12.8f, Dark, 0.8f).At(0, 1.8f, -0.2f),
        Badge.Turned(y: -90).At(3.95f, 2.8f).BothSides(),
        Badge.Scaled(0.7f).At(0, 3, -6.65f),
        Shapes.Ellipsoid(0.7f, 0.7f, 0.35f, Palette.Sun).At(2.3f, 3, -6.5f).Unshaded().BothSides(),
        Shapes.Rod(0.3f, Palette.Faint, new(-3, 1.5f, -6.8f), new(3, 1.5f, -6.8f)),
        Shapes.Box(5.4f, 1.5f, 0.2f, Palette.Sky, 0.1f).Turned(x: 20).At(0, 4.9f, -4.9f).Unshaded(),
        Shapes.Cone(0.9f, 3, Color.White, 0.6f).At(0, 4.3f, Lamp.Z),
        Shapes.Cylinder(1.25f, 0.35f, Palette.Faint).At(0, Lamp.Y - 1.2f, Lamp.Z),
        Shapes.Lathe(Red, "M1.05 -0.85 L1 0.2 Q0.9 1.1 0 1.1").Glossy().At(Lamp));

    /// <summary>Two wheels, about the middle between them.</summary>
    public static Mesh Axle => Mesh.Of(
        Shapes.Cylinder(1.35f, 0.9f, Palette.Ink),
        Shapes.Cylinder(0.75f, 1, Palette.Faint).Outlined(0),
        Shapes.Box(1.2f, 0.1f, 0.25f, Dark).At(0, 1).Outlined(0)).Turned(z: -90).At(3.3f, 0).BothSides();

    /// <summary>The rays about the lamp.</summary>
    public static Mesh Flash =>
        Mesh.Repeat(5, i => Shapes.Rod(0.15f, Red, new(0, 1.7f, 0), new(0, 2.4f, 0)).Turned(z: 38 * (i - 2))).Outlined(0.5f)
            .Unshaded();

    private static Mesh Badge => Shapes.Slab(Contour.Star(1.15f), 0.15f, Palette.Sun).Outlined(0.7f).Unshaded();
}
