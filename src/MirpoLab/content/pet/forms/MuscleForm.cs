namespace MirpoLab.Content;

/// <summary>マッスルミルポ: bulging arms, a singlet and two dumbbells.</summary>
internal sealed class MuscleForm : PetForm
{
    public override Color Skin => Color.Hex(0xffb066);
    public override Color Wings => Skin;
    public override Color? Belly => null;
    public override Mesh FaceWear => Gear.Brows;

    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(3.1f, Gear.Red),
        Gear.Strap(0.24f, Gear.Red, 0.1f, (48, 3), (60, 4.6f), (90, 6.1f), (130, 5), (150, 3)).BothSides(),
        PetBody.Pin(Signs.Star(Color.White).Scaled(0.75f), 0, 2.2f));

    public override Mesh WingWear => Arm(Skin) + Shapes.Cylinder(0.88f, 0.45f, Color.White).At(0.15f, -2.3f).Outlined(0.8f)
        + Shapes.Ball(0.85f, Skin).At(0.1f, -2.7f);

    public override Mesh Held => Dumbbell.Turned(y: 25, z: 28).At(0.6f, -0.4f, -1);
    public override Mesh HeldLeft => Held.Scaled(-1, 1, 1);

    private static Mesh Dumbbell =>
        Shapes.Rod(0.19f, Palette.Faint, new(-1.7f, 0, 0), new(1.7f, 0, 0))
        + Shapes.Lathe(Gear.Navy, "M1.1 0.7 L1.1 1.2 L0.8 1.2 L0.8 1.6", 16).Turned(z: 90).BothSides();

    /// <summary>The shoulder and the biceps over a wing.</summary>
    public static Mesh Arm(Color color) =>
        Shapes.Ball(1.25f, color).At(0.75f, 0.15f).Glossy() + Shapes.Ellipsoid(1.45f, 1.05f, 1.1f, color).At(0.75f, -1.25f).Glossy();
}
