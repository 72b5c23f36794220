namespace MirpoLab.Content;

/// <summary>スペースミルポ: a bubble helmet, a white suit, rocket tanks, and the blue Earth that it loves.</summary>
internal sealed class SpaceForm : PetForm
{
    private const float BubbleRadius = 4.75f;
    private const float BubbleY = 5.7f;

    public override Color Skin => Color.Hex(0x9fd0ff);
    public override Color Wings => Palette.Coral;
    public override Color? Belly => null;
    public override float HatTop => BubbleY + BubbleRadius + 0.1f;

    // Glass has no outline of its own, so a ring stands in for it from the front and the back.
    public override Mesh Hat => Mesh.Of(
        Shapes.Lathe(Palette.Sky.WithAlpha(0.26f), Contour.Arc(BubbleRadius, BubbleRadius, -32, 90, 10), 28).Outlined(0).Unshaded(),
        Arc(0.13f, Palette.Ink, BubbleRadius, -30, 210).Outlined(0),
        Arc(0.19f, Color.White, 3.3f, 118, 150).Outlined(0).Unshaded().At(0, 0.4f, -3.1f),
        Shapes.Rod(0.1f, Palette.Ink, new(3, 3.7f, 0), new(3.8f, 4.8f, 0)).Outlined(0),
        Signs.Star(Palette.Sun).Scaled(0.75f).At(4, 5.1f)).At(0, BubbleY);

    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(3, Color.White),
        PetBody.Ring(2.95f, 0.32f, Palette.Coral, 0.15f),
        PetBody.Pin(Controls, 0, 1.95f, 0.3f));

    public override Mesh Back => Tank.Turned(z: -10).At(2.5f, 1.9f, 4.7f).BothSides() + Shapes.Box(3.6f, 2.4f, 1.6f, Gear.Steel, 0.4f).At(0, 3, 4.2f);
    public override Mesh WingWear => Gear.Sleeve(Color.White);
    public override Mesh Shoe => Gear.Boot(Color.White, Palette.Coral);

    public override Mesh Held => Mesh.Of(
        Shapes.Ball(1.35f, Color.Hex(0x4aa3f5)).Glossy(),
        Land(0.7f, 25, 35), Land(0.5f, -15, 15), Land(0.55f, 5, -45), Land(0.75f, 10, 170)).At(1.2f, 1.3f, -0.8f);

    private static Mesh Controls =>
        Shapes.Box(2.2f, 0.95f, 0.4f, Gear.Navy, 0.18f).Outlined(0.7f)
        + Mesh.Repeat(3, i => Shapes.Flat(Contour.Circle(0.22f), i == 1 ? Gear.Red : Palette.Sun).At(0.62f * (i - 1), 0, -0.23f));

    private static Mesh Tank => Mesh.Of(
        Shapes.Lathe(Color.White, "M0.9 0 L1.2 0.5 L1.2 3.4", 16),
        Shapes.Lathe(Gear.Red, "M1.2 3.4 Q1.1 4.6 0 5.3", 16),
        Shapes.Cone(0.85f, 0.7f, Gear.Steel, 0.5f).At(0, -0.7f),
        Shapes.Slab(Contour.Path("M1.1 1.8 L2.3 0.4 L2.3 -0.6 L1 0.3"), 0.25f, Gear.Red));

    private static Mesh Arc(float thickness, Color color, float radius, float from, float to) =>
        Shapes.Tube(thickness, color, [.. Contour.Arc(radius, radius, from, to, 28).Select(point => new Vector3(point, 0))]);

    private static Mesh Land(float radius, float north, float west) =>
        Shapes.Lathe(Palette.Go, Contour.Arc(1.4f, 1.4f, 90 - (42 * radius), 90, 3), 9).Outlined(0).Turned(x: north - 90).Turned(y: west);
}
