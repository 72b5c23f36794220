/*
 * Overrides the colours, headband, face wear and shoes of the first form and leaves the rest, such
 * as the sprout and the empty hands, as PetForm gives them.
 */
namespace MirpoLab.Content;

/// <summary>わんぱくミルポ: orange, with a flying headband, a plaster and trainers.</summary>
internal sealed class PlayfulForm : PetForm
{
    public override Color Skin => Color.Hex(0xffc272);
    public override Color Wings => Color.Hex(0xf5a55e);

    public override Mesh Hat => Mesh.Of(
        Gear.Band(6.35f, 7.2f, Gear.Red),
        PetBody.Pin(Signs.Star(Color.White).Scaled(0.62f), 0, 6.8f, 0.35f),
        Gear.Knot(2.9f, Gear.Red).Turned(y: -20).At(PetBody.Skin(108, 6.8f, 0.4f)));

    public override Mesh FaceWear => PetBody.Pin(Plaster.Turned(z: -24), -2.6f, 4.05f, 0.14f);

    /// <summary>
    /// The two laces step up and back along the boot: i = 0 lies at y 0.27, z -1.87 and i = 1 at y
    /// 0.5, z -1.52. The last scaling widens boot and laces together but keeps their height.
    /// </summary>
    public override Mesh Shoe => Mesh.Of(
        Gear.Boot(Palette.Head, Color.White),
        Mesh.Repeat(2, i => Shapes.Rod(0.09f, Color.White, new(-0.35f, 0, 0), new(0.35f, 0, 0)).Outlined(0)
            .At(0, 0.27f + (0.23f * i), -1.87f + (0.35f * i)))).Scaled(1.12f, 1, 1.12f);

    private static Mesh Plaster =>
        Shapes.Slab(Contour.Rectangle(1.5f, 0.58f, 0.26f), 0.1f, Palette.Cream).Outlined(0.55f).Unshaded()
        + Shapes.Flat(Contour.Rectangle(0.5f, 0.42f), Color.Hex(0xffb9a0)).At(0, 0, -0.07f);
}
