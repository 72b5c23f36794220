namespace MirpoLab.Content;

/// <summary>おまわりミルポ: a peaked cap, a blue uniform and a whistle.</summary>
internal sealed class OfficerForm : PetForm
{
    private static readonly Color Blue = Color.Hex(0x4f74d9);
    private static readonly Color Navy = Color.Hex(0x434a8f);
    private static readonly Color Silver = Color.Hex(0xdde6f5);

    public override Color Skin => Color.Hex(0xffd3c0);
    public override Color Wings => Blue;
    public override Color Feet => Navy;
    public override Color? Belly => Color.White;
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 10;

    public override Mesh Hat => Mesh.Of(
        Shapes.Cylinder(2.65f, 0.75f, Color.White),
        Shapes.Lathe(Blue, "M2.65 0.75 L3.6 1.75 Q3.8 2.2 3.1 2.35 L0 2.75", 28),
        Shapes.Ellipsoid(2.5f, 0.2f, 1.9f, Navy).Turned(x: -18).At(0, 0.05f, -2.1f),
        Shapes.Puffy(Contour.Star(0.85f), 0.5f, Palette.Sun).Outlined(0.8f).Unshaded().Turned(x: -15).At(0, 1.4f, -3.65f))
        .Scaled(1, 1, 0.92f).Turned(x: 5).At(0, 7.1f);

    public override Mesh Clothes => Mesh.Of(
        PetBody.Coat(0.9f, 3.3f, Blue, (0, 20), lift: 0.16f),
        PetBody.Ring(1.75f, 0.22f, Color.White, 0.3f).Outlined(0.7f),
        PetBody.Pin(Shapes.Box(1, 0.75f, 0.25f, Palette.Sun).Outlined(0.7f).Unshaded(), 0, 1.85f, 0.6f),
        PetBody.Pin(Shapes.Slab(Contour.Path("M-0.3 0.5 L0.3 0.5 L0.12 0.2 L0.36 -0.35 L0 -0.7 L-0.36 -0.35 L-0.12 0.2"),
            0.12f, Color.Hex(0xf0596a)).Outlined(0.6f), 0, 2.85f, 0.3f),
        PetBody.Pin(Signs.Star(Palette.Sun).Scaled(0.45f), -2.3f, 2.7f, 0.4f));

    public override Mesh Held => Mesh.Of(
        Shapes.Cylinder(0.95f, 0.9f, Silver).Turned(x: -90).At(0, 0, 0.45f),
        Shapes.Box(2, 0.62f, 0.8f, Silver, 0.12f).At(1.05f, 0.63f),
        Shapes.Flat(Contour.Circle(0.42f), Palette.Head).At(0, 0, -0.48f),
        Shapes.Box(0.45f, 0.3f, 0.86f, Palette.Ink).Outlined(0).At(0.55f, 0.84f),
        Shapes.Stroke(0.1f, Color.Hex(0xf0596a), "M-0.5 -0.8 C-1.6 -3.3 0.6 -3.3 -0.4 -0.85").Outlined(0.6f))
        .Turned(z: 35).At(0.6f, 1.1f, -0.3f).InHand();
}
