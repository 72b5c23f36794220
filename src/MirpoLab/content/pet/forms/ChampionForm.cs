/*
 * Supplies the colours and meshes of one pet form by overriding properties of PetForm. The mesh
 * getters compose their parts afresh when read, with the private leaf, buckle and cup placed by
 * Hat, Clothes and Held. The arms come from MuscleForm.Arm, so a change to that shape shows here
 * too.
 */
namespace MirpoLab.Content;

/// <summary>チャンピオンミルポ: a laurel wreath, boxing gloves, a great golden belt and the cup.</summary>
internal sealed class ChampionForm : PetForm
{
    public override Color Skin => Color.Hex(0xffb066);
    public override Color Wings => Color.Hex(0xf79a55);
    public override Color? Belly => null;
    public override Mesh FaceWear => Gear.Brows;

    /// <summary>
    /// Builds half of the wreath and mirrors it. The four leaves tilt by 42, 15, -12 and -39
    /// degrees while stepping outwards and down, and the cord runs on to 180 degrees, where it
    /// meets its mirror image at the back.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Mesh.Repeat(4, i => LaurelLeaf.Turned(z: 42 - (27 * i)).At(PetBody.Front(1.5f + (0.42f * i), 7.4f - (0.33f * i), 0.3f))),
        Tailoring.Cord(0.15f, Gear.Gold, 0.1f, (45, 7.35f), (66, 6.5f), (104, 6.3f), (142, 6.3f), (180, 6.3f)).Outlined(0.6f)).BothSides();

    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(1.9f, Gear.Red),
        Gear.Band(1.8f, 3.05f, Palette.Dusk, 0.3f),
        PetBody.Pin(Gear.Disc(0.48f, 0.2f, Gear.Gold).Outlined(0.7f), 2.65f, 2.45f, 0.4f).BothSides(),
        Buckle.Turned(x: -8).At(0, 2.25f, -4.05f));

    public override Mesh WingWear => Mesh.Of(
        MuscleForm.Arm(Wings).Scaled(0.85f),
        Shapes.Cylinder(0.95f, 0.5f, Color.White).At(0.3f, -1.95f).Outlined(0.8f),
        Shapes.Ball(0.85f, Gear.Red).Scaled(1.6f, 1.47f, 1.4f).At(0.45f, -2.85f).Glossy(),
        Shapes.Ball(0.4f, Gear.Red).Scaled(1.25f, 1.7f, 1.25f).At(-0.5f, -2.6f, -0.85f));

    public override Mesh Held => Cup.Scaled(0.9f).Turned(z: -6).At(0.85f, 0.7f, -1.4f);
    public override Mesh Shoe => Gear.Boot(Color.White, Gear.Red);

    private static Mesh LaurelLeaf =>
        Shapes.Slab(Contour.Leaf(1.55f, 0.8f), 0.14f, Gear.Gold).Outlined(0.8f).Unshaded().Turned(z: -28);

    /// <summary>
    /// The front is towards negative z, so the red star is moved by -0.25 to lie ahead of the gold
    /// plate instead of inside it.
    /// </summary>
    private static Mesh Buckle => Mesh.Of(
        Shapes.Slab(Contour.Star(1.2f, 12, 0.86f), 0.35f, Gear.Gold).Scaled(1.45f, 1, 1),
        Signs.Star(Gear.Red).Scaled(0.78f).At(0, 0, -0.25f)).Unshaded();

    private static Mesh Cup => Mesh.Of(
        Shapes.Box(1.5f, 0.6f, 1.3f, Gear.Leather).At(0, 0.3f),
        Shapes.Lathe(Gear.Gold, "M0.6 0.6 L0.22 1 L0.22 1.6 Q1.3 2 1.25 3.7", 16).Glossy(),
        Shapes.Stroke(0.13f, Gear.Gold, "M1.2 3.3 C2.2 3.5 2 2.2 0.9 2.2").BothSides());
}
