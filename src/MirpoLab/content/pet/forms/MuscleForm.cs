/*
 * Supplies one pet form's colours and meshes, with Dumbbell as the private part for the hand. Arm
 * is shared: WingWear uses it at full size and ChampionForm scales it down, so an edit to it
 * changes both forms.
 */
namespace MirpoLab.Content;

/// <summary>マッスルミルポ: bulging arms, a singlet and a dumbbell.</summary>
internal sealed class MuscleForm : PetForm
{
    public override Color Skin => Color.Hex(0xffb066);
    public override Color Wings => Color.Hex(0xf79a55);
    public override Color? Belly => null;
    public override Mesh FaceWear => Gear.Brows;

    /// <summary>
    /// The straps begin and end at height 3, just under the trunks' upper edge at 3.1, which hides
    /// their ends.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(3.1f, Gear.Red),
        Tailoring.Cord(0.2f, Gear.Red, 0.05f, (58, 3), (66, 4.6f), (90, 6.1f), (130, 5), (150, 3)).Outlined(0.6f).BothSides(),
        PetBody.Pin(Signs.Star(Color.White).Scaled(0.75f), 0, 2.2f));

    public override Mesh WingWear => Mesh.Of(
        Arm(Wings),
        Shapes.Cylinder(0.85f, 0.4f, Color.White).At(0.2f, -2.45f).Outlined(0.8f),
        Shapes.Ball(0.8f, Wings).At(0.15f, -2.85f));

    public override Mesh Held => Dumbbell.Turned(z: 62).At(0.8f, -0.35f, -1.2f);

    /// <summary>
    /// The plates are stacked upright, the small one starting at 0.95 + 0.6 = 1.55 where the large
    /// one ends, then laid along the rod and mirrored.
    /// </summary>
    private static Mesh Dumbbell =>
        Shapes.Rod(0.22f, Palette.Faint, new(-1.2f, 0, 0), new(1.2f, 0, 0))
        + (Shapes.Cylinder(1.1f, 0.6f, Gear.Navy).At(0, 0.95f) + Shapes.Cylinder(0.75f, 0.4f, Gear.Steel).At(0, 1.55f))
            .Turned(z: 90).BothSides();

    /// <summary>The shoulder and the biceps over a wing.</summary>
    public static Mesh Arm(Color color) =>
        (Shapes.Ball(0.85f, color).Scaled(1.55f).At(0.95f, 0.4f)
            + Shapes.Ball(0.85f, color).Scaled(1.75f, 1.2f, 1.35f).At(0.95f, -1.3f)).Glossy();
}
