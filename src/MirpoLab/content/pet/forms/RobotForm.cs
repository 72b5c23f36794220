/*
 * Dresses the pet as a robot by overriding PetForm's colours and meshes with parts put together
 * from simple shapes. The front is towards negative z, so the lamps and the panel sit at negative
 * depths and the wind-up key at a positive one. The small private pieces are modelled about their
 * own origin and set in place by the properties that use them. The visor's rim is the exception,
 * as its points already lie on the body.
 */
namespace MirpoLab.Content;

/// <summary>ロボミルポ: steel plates, a glowing visor, an antenna, claws and a wind-up key.</summary>
internal sealed class RobotForm : PetForm
{
    private const string Claw = "M-0.4 0 L-0.95 -0.5 L-0.9 -1.1 L-0.4 -1.45 L-0.35 -0.75 L0 -0.55 L0.35 -0.75 L0.4 -1.45 "
        + "L0.9 -1.1 L0.95 -0.5 L0.4 0";

    private static readonly Color Glow = Color.Hex(0xa8fbf0);

    public override Color Skin => Color.Hex(0xd0dbee);
    public override Color Wings => Gear.Steel;
    public override Color? Belly => null;
    /// <summary>
    /// The hat's cap ends at y 8.5 and the antenna's foot stands on it, so the two heights change
    /// together.
    /// </summary>
    public override float SproutY => 8.5f;
    public override float HatTop => 11.2f;

    public override Mesh Sprout =>
        Shapes.Stroke(0.11f, Palette.Ink, "M0 0 L0 0.5 L0.4 0.75 L-0.35 1.1 L0 1.4 L0 1.7").Outlined(0)
        + Shapes.Ball(0.58f, Gear.Red).Glossy().At(0, 2);

    /// <summary>
    /// Eight sides take 45 degrees each, so the turn by 22.5 is half a side and swaps corners for
    /// flats. The lamps stand at x -0.7, 0 and 0.7.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Lathe(Palette.Head, "M2.95 6.95 L2.75 8.1 L2.3 8.5", 8).Turned(y: 22.5f).Scaled(1.05f, 1, 0.95f),
        Mesh.Repeat(3, i => Lamp(Palette.Sun, 0.2f).At(0.7f * (i - 1), 7.55f, -2.52f)),
        Ear.Turned(z: -80).At(3.1f, 5.9f).BothSides());

    /// <summary>
    /// The rim's path stops short of its start, so the first point is added again to close the
    /// tube.
    /// </summary>
    public override Mesh FaceWear => Mesh.Of(
        PetBody.Patch(Contour.Rectangle(5.7f, 1.85f, 0.8f), 0, 5.3f, Glow),
        Shapes.Tube(0.14f, Gear.Navy, [.. VisorRim, VisorRim[0]]).Outlined(0.4f));

    /// <summary>
    /// The rivets run from 44 to 316 degrees, which leaves 44 degrees free on either side of the
    /// front for the panel. The opposite turn about y makes a rivet face outwards from where it
    /// sits.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(3.1f, Palette.Head),
        Mesh.Repeat(9, i => Rivet.Turned(y: -44 - (34 * i)).At(PetBody.Skin(44 + (34 * i), 2.6f, 0.22f))),
        PetBody.Pin(Panel, 0, 2.25f, 0.2f));

    public override Mesh Back => Mesh.Of(
        Shapes.Rod(0.3f, Gear.Gold, new(0, 0, -1.8f), Vector3.Zero),
        Shapes.Torus(0.75f, 0.3f, Gear.Gold).Turned(z: 90).At(0, 0.95f, 0.5f),
        Shapes.Torus(0.75f, 0.3f, Gear.Gold).Turned(z: 90).At(0, -0.95f, 0.5f)).Turned(z: 40).At(0, 4.3f, 4.9f);

    public override Mesh WingWear => Mesh.Of(
        Shapes.Box(1.6f, 1.4f, 1.3f, Gear.Steel).At(0.1f, -0.5f),
        Shapes.Box(1.9f, 0.95f, 1.6f, Palette.Head, 0.3f).At(0.1f, -1.75f),
        Shapes.Slab(Contour.Path(Claw), 0.6f, Gear.Gold).At(0.1f, -2.1f).Outlined(0.9f));

    public override Mesh Shoe => Shapes.Box(2.2f, 0.95f, 3, Gear.Steel, 0.25f).At(0, 0, -0.65f);

    /// <summary>
    /// The flat path is laid on the body point by point; the extra points along the straight top
    /// let the rim follow the curve there. Between x 0.7 and -0.7 the lower edge arches up to y
    /// 4.95 in the middle.
    /// </summary>
    private static Vector3[] VisorRim =>
        [.. Contour.Path("M0 6.25 L1 6.25 L2 6.25 Q2.85 6.25 2.85 5.3 Q2.85 4.35 2 4.35 Q1 4.35 0.7 4.7 Q0 5.2 -0.7 4.7 "
            + "Q-1 4.35 -2 4.35 Q-2.85 4.35 -2.85 5.3 Q-2.85 6.25 -2 6.25 L-1 6.25")
            .Select(point => PetBody.Front(point.X, point.Y, 0.1f))];

    private static Mesh Rivet => Shapes.Flat(Contour.Circle(0.19f), Color.White);

    private static Mesh Ear => Shapes.Cylinder(1, 0.9f, Gear.Steel) + Shapes.Cone(0.62f, 0.8f, Gear.Gold, 0.35f).At(0, 0.9f);

    private static Mesh Panel =>
        Shapes.Box(3.1f, 1.25f, 0.6f, Color.White, 0.25f).Outlined(0.8f)
        + Mesh.Of(Lamp(Gear.Red).At(-0.9f, 0), Lamp(Palette.Sun), Lamp(Palette.Go).At(0.9f, 0)).At(0, 0, -0.35f);

    private static Mesh Lamp(Color color, float radius = 0.3f) => Gear.Disc(radius, 0.15f, color).Outlined(0.5f).Unshaded();
}
