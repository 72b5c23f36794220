/*
 * Supplies one pet form's colours and meshes, with Compass as a part of the helmet and Bedroll as
 * a part of the pack. Back stacks pack, pocket and button at growing z, because the front of the
 * pet is towards negative z. Sprout is empty, which leaves the head to the helmet.
 */
namespace MirpoLab.Content;

/// <summary>たんけんミルポ: a sun helmet, a big pack with a bedroll, and a flag to plant.</summary>
internal sealed class ExplorerForm : PetForm
{
    private static readonly Color Khaki = Color.Hex(0xf0dca4);
    private static readonly Color Moss = Color.Hex(0x6fae68);

    public override Color Skin => Color.Hex(0x93dcf0);
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 10.3f;

    public override Mesh Hat => Mesh.Of(
        Shapes.Lathe(Khaki, [new(2.7f, 0), new(4.3f, -0.5f), new(4.35f, -0.3f), new(3, 0.4f)], 28),
        Shapes.Dome(2.95f, 2.7f, Khaki).At(0, 0.3f).Glossy(),
        Shapes.Cone(3.05f, 0.6f, Moss, 2.95f).At(0, 0.35f).Outlined(0.7f),
        Shapes.Ellipsoid(0.44f, 0.3f, 0.44f, Khaki).At(0, 3.05f),
        Compass.Turned(x: 14).At(0, 1.3f, -3)).Turned(x: 9).At(0, 6.9f, 0.1f);

    /// <summary>
    /// The cord is the pack strap of one side: it starts behind the shoulder at 140 degrees, comes
    /// forward to 66 and is then mirrored.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        PetBody.Coat(1.5f, 3.3f, Khaki, gap: (16, 26)),
        PetBody.Pin(Shapes.Box(1.1f, 0.85f, 0.3f, Moss, 0.12f).Outlined(0.7f), 2.3f, 2.3f, 0.4f).BothSides(),
        Tailoring.Cord(0.17f, Gear.Leather, 0.1f, (140, 5.6f), (95, 5.3f), (70, 4.4f), (66, 3.2f)).Outlined(0.6f).BothSides());

    public override Mesh Back => Mesh.Of(
        Shapes.Box(6, 4.4f, 3, Moss, 0.9f).At(0, 3.6f, 4.2f),
        Shapes.Box(3.6f, 2, 0.9f, Khaki, 0.4f).At(0, 3.1f, 5.8f),
        Shapes.Ball(0.28f, Gear.Leather).At(0, 3.5f, 6.3f),
        Bedroll.Turned(z: 90).At(0, 6.1f, 4.7f));

    /// <summary>
    /// The flag starts at x 0.15, the radius of the pole, so it touches the wood without a gap.
    /// </summary>
    public override Mesh Held => Mesh.Of(
        Shapes.Rod(0.15f, Gear.Leather, new(0, -1.8f, 0), new(0, 5.2f, 0)),
        Shapes.Ball(0.32f, Gear.Gold).At(0, 5.4f),
        Shapes.Slab(Contour.Path("M0.15 5 Q1.2 4.5 2.6 4.2 Q1.4 3.3 0.15 3.1"), 0.14f, Gear.Red)).InHand(6);

    public override Mesh Shoe => Gear.Boot(Gear.Leather, Khaki);

    private static Mesh Compass =>
        Gear.Disc(0.72f, 0.25f, Color.White).Outlined(0.7f)
        + Shapes.Flat(Contour.Star(0.62f, 4, 0.36f), Gear.Red).At(0, 0, -0.15f);

    /// <summary>
    /// Modelled upright, so Back turns it by 90 degrees to lie across the pack. The straps fill
    /// -2.4 to -1.95 and 1.95 to 2.4, equally far from the middle, and their radius of 1.18 clears
    /// the roll's 1.1.
    /// </summary>
    private static Mesh Bedroll =>
        Shapes.Lathe(Palette.Coral, "M0.8 -4.8 L1.1 -4.5 L1.1 4.5 L0.8 4.8", 14)
        + Mesh.Repeat(2, i => Shapes.Cylinder(1.18f, 0.45f, Gear.Leather).Outlined(0.6f).At(0, -2.4f + (4.35f * i)));
}
