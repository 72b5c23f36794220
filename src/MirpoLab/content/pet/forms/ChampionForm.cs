namespace MirpoLab.Content;

/// <summary>チャンピオンミルポ: a laurel wreath, boxing gloves, a great golden belt and the cup.</summary>
internal sealed class ChampionForm : PetForm
{
    public override Color Skin => Color.Hex(0xffb066);
    public override Color Wings => Skin;
    public override Color? Belly => null;
    public override Mesh FaceWear => Gear.Brows;

    public override Mesh Hat => Mesh.Repeat(7, i => LaurelLeaves.Turned(y: -24 * i - 16).At(PetBody.Skin(16 + (24 * i), 7.15f, 0.25f))).BothSides();

    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(1.9f, Palette.Head),
        Gear.Band(1.8f, 3.05f, Palette.Dusk, 0.3f),
        PetBody.Pin(Gear.Disc(0.48f, 0.2f, Gear.Gold).Outlined(0.7f), 2.65f, 2.45f, 0.4f).BothSides(),
        Buckle.Turned(x: -8).At(0, 2.25f, -4.05f));

    public override Mesh WingWear => Mesh.Of(
        MuscleForm.Arm(Skin).Scaled(0.85f),
        Shapes.Cylinder(0.95f, 0.5f, Color.White).At(0.3f, -1.95f).Outlined(0.8f),
        Shapes.Ellipsoid(1.35f, 1.25f, 1.2f, Gear.Red).At(0.45f, -2.85f).Glossy(),
        Shapes.Ellipsoid(0.5f, 0.68f, 0.5f, Gear.Red).At(-0.5f, -2.6f, -0.85f));

    public override Mesh Held => Cup.Turned(z: -10).At(1.35f, 0.7f, -0.5f);
    public override Mesh Shoe => Gear.Boot(Color.White, Gear.Red);

    private static Mesh LaurelLeaves => Mesh.Repeat(2, i =>
        Shapes.Slab(Contour.Path("M0 0 L-0.33 0.45 L-0.3 0.9 L0 1.35 L0.3 0.9 L0.33 0.45"), 0.12f, Gear.Gold).Outlined(0.65f).Turned(z: -20 - (60 * i)));

    private static Mesh Buckle => Mesh.Of(
        Shapes.Slab(Contour.Star(1.2f, 12, 0.86f), 0.35f, Gear.Gold).Scaled(1.45f, 1, 1),
        Signs.Star(Gear.Red).Scaled(0.78f).At(0, 0, -0.25f)).Unshaded();

    private static Mesh Cup => Mesh.Of(
        Shapes.Box(1.5f, 0.6f, 1.3f, Gear.Leather).At(0, 0.3f),
        Shapes.Lathe(Gear.Gold, "M0.6 0.6 L0.22 1 L0.22 1.6 Q1.3 2 1.25 3.7", 16).Glossy(),
        Shapes.Stroke(0.13f, Gear.Gold, "M1.2 3.3 C2.2 3.5 2 2.2 0.9 2.2").BothSides());
}
