/*
 * Builds the robot in parts that the caller puts together and moves. Head and Lights share one
 * origin at the base of the head, to be placed at the height Neck on the trunk; Trunk stands on
 * its own feet. Each mesh is built again on every read or call, so the caller should keep it.
 */
namespace MirpoLab.Content;

/// <summary>The parts of a tin robot, each about its joint, and the spanner that goes with it.</summary>
internal static class ToyRobot
{
    /// <summary>
    /// The trunk's neck piece starts at 4.8 and is 0.5 high, so it reaches a little into the head
    /// and hides the joint.
    /// </summary>
    public const float Neck = 5.2f;
    /// <summary>
    /// The depth for things shown on the chest: 0.08 in front of the dark screen, which itself lies
    /// 0.04 in front of the box at z = -1.5.
    /// </summary>
    public const float Chest = -1.62f;

    private static readonly Color Tin = Color.Hex(0xc9d6ea);
    private static readonly Color Screen = Color.Hex(0x4d4775);

    public static Mesh Trunk => Mesh.Of(
        Shapes.Box(4.2f, 3.6f, 3, Palette.Head, 0.45f).At(0, 3.2f),
        Shapes.Flat(Contour.Rectangle(3.3f, 2.6f, 0.4f), Screen).At(0, 3.2f, Chest + 0.08f),
        Shapes.Cylinder(0.7f, 0.5f, Tin).At(0, 4.8f),
        (Shapes.Cylinder(0.45f, 1, Tin).At(0, 0.6f) + Shapes.Box(1.7f, 0.8f, 2.4f, Palette.Coral, 0.3f).At(0, 0.4f, -0.3f))
            .At(1.1f, 0).BothSides());

    /// <summary>With its lights off.</summary>
    public static Mesh Head => Mesh.Of(
        Shapes.Box(4, 3, 3, Tin, 0.55f).At(0, 1.5f),
        Shapes.Flat(Contour.Rectangle(3.1f, 2, 0.5f), Screen).At(0, 1.5f, -1.54f),
        Shapes.Flat(Contour.Rectangle(0.7f, 0.16f), Palette.Quiet).At(0.75f, 1.75f, -1.58f).BothSides(),
        Shapes.Cylinder(0.55f, 0.5f, Palette.Coral).Turned(z: -90).At(2, 1.5f).BothSides(),
        Shapes.Cylinder(0.12f, 0.9f, Tin).At(0, 3),
        Shapes.Ball(0.44f, Palette.Quiet).At(0, 4.1f));

    /// <summary>
    /// Laid over Head without hiding anything: the discs lie 0.04 in front of the unlit eyes and
    /// cover them, and the ball of 0.6 encloses the unlit one of 0.44.
    /// </summary>
    public static Mesh Lights => Mesh.Of(
        Shapes.Flat(Contour.Circle(0.48f), Palette.Sun).At(0.75f, 1.75f, -1.62f).BothSides(),
        Shapes.Flat(Contour.Path("M-0.55 1.1 Q0 0.3 0.55 1.1"), Palette.Mint).At(0, 0, -1.62f),
        Shapes.Ball(0.6f, Palette.Heart).Glossy().At(0, 4.1f));

    /// <summary>Hangs straight down and ends in a claw.</summary>
    public static Mesh Arm => Shapes.Rod(0.36f, Tin, default, new(0, -1.7f, 0))
        + Shapes.Stroke(0.24f, Palette.Sun, "M-0.45 -3 C-1.1 -1.7 1.1 -1.7 0.45 -3");

    /// <summary>
    /// Eight points make a turn, so 33 points give four full turns, from the joint down to y = -32
    /// / 11 = -2.9.
    /// </summary>
    public static Mesh Spring => Shapes.Tube(0.14f, Tin,
        [.. Enumerable.Range(0, 33).Select(i => new Vector3(0.7f * float.CosPi(i / 4f), -i / 11f, 0.7f * float.SinPi(i / 4f)))]);

    /// <summary>Upright about its grip.</summary>
    public static Mesh Spanner => Shapes.Slab(
        Contour.Path("M-0.36 -0.8 L-0.36 2 C-1.5 2.5 -1.4 3.8 -0.5 4.2 L-0.5 3.1 L0.5 3.1 L0.5 4.2 "
            + "C1.4 3.8 1.5 2.5 0.36 2 L0.36 -0.8"), 0.4f, Tin).Unshaded()
        + Shapes.Rod(0.44f, Palette.Coral, new(0, -0.7f, 0), new(0, 1, 0));

    /// <summary>
    /// The arc's last point, at 360 degrees, repeats its first and is dropped, leaving 32. Of every
    /// four points two stay out and two are drawn in to 0.74 of the radius, which makes eight
    /// teeth.
    /// </summary>
    public static Mesh Gear(float radius, Color color) => Mesh.Of(
        Shapes.Slab(
            [.. Contour.Arc(radius, radius, 0, 360, 32)[..^1].Select((point, i) => point * (i % 4 < 2 ? 1 : 0.74f))], 0.2f, color)
            .Outlined(0.6f).Unshaded(),
        Shapes.Flat(Contour.Circle(0.3f * radius), Screen).At(0, 0, -0.13f));
}
