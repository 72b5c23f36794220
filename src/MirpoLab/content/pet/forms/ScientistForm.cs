/*
 * Dresses the pet in white curls, a lab coat and a flask by overriding PetForm, and borrows its
 * glasses from ScholarForm, so that a change to those shows here too.
 */
namespace MirpoLab.Content;

/// <summary>はかせミルポ: clouds of white hair, a lab coat and a bubbling flask.</summary>
internal sealed class ScientistForm : PetForm
{
    private static readonly Color Potion = Color.Hex(0x7be06a);

    public override Color Skin => Color.Hex(0xa5d6ff);

    /// <summary>
    /// Six curls are mirrored to make twelve. Their angles run from 84 to 161 degrees, off the
    /// middle line at the back, where a mirrored copy would fall on its own curl.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Curl(1.15f, 84, 6.7f, 0.5f), Curl(0.88f, 84, 7.6f, 0.6f), Curl(0.85f, 88, 6.3f, 1.5f), Curl(0.8f, 88, 7.05f, 1.6f),
        Curl(1.15f, 124, 6.4f, 0.2f), Curl(1.15f, 161, 6.2f, 0.1f)).BothSides();

    public override Mesh FaceWear => new ScholarForm().FaceWear;

    public override Mesh Clothes => Mesh.Of(
        PetBody.Coat(1.3f, 3.4f, Color.White, gap: (13, 22), flare: 0.9f),
        PetBody.Pin(Lapel, 1.6f, 2.9f, 0.6f).BothSides(),
        PetBody.Pin(Shapes.Puffy(Contour.Path("M0 0.3 L-0.3 0 L-0.45 -1 L0 -1.45 L0.45 -1 L0.3 0"), 0.3f, Gear.Red)
            .Outlined(0.7f), 0, 2.95f, 0.2f));

    public override Mesh WingWear => Gear.Sleeve(Color.White);

    /// <summary>
    /// The potion's profile ends at radius 1, height 1.55, which is where the glass begins; move
    /// both points together or a gap opens. The bubbles shrink as they rise, and tilt with the
    /// flask because the turn comes last.
    /// </summary>
    public override Mesh Held => Mesh.Of(
        Shapes.Lathe(Potion, "M1.3 0 Q1.75 0.05 1.5 0.6 L1 1.55").Glossy(),
        Shapes.Lathe(Color.Hex(0xeafaff), "M1 1.55 L0.48 2.5 L0.48 3.4 L0.68 3.45 L0.68 3.7"),
        Bubble(0.42f).At(0.15f, 4.4f), Bubble(0.3f).At(0.85f, 5.1f), Bubble(0.2f).At(0.25f, 5.8f))
        .Turned(z: -12).At(0.7f, -0.5f, -1);

    private static Mesh Lapel =>
        Shapes.Slab(Contour.Path("M-0.15 0.7 L0.95 0.45 L0.5 0.05 L0.65 -0.2 L-0.5 -1"), 0.12f, Color.White).Outlined(0.6f);

    /// <summary>
    /// A half circle spun round its ends makes a ball; the turn about x then points its poles to
    /// front and back instead of up and down.
    /// </summary>
    private static Mesh Curl(float radius, float degrees, float y, float lift) =>
        Shapes.Lathe(Color.White, Contour.Arc(radius, radius, -90, 90, 5), 12).Turned(x: 90).At(PetBody.Skin(degrees, y, lift));

    private static Mesh Bubble(float radius) =>
        Shapes.Puffy(Contour.Arc(radius, radius, 0, 360, 12), 1.6f * radius, Potion).Outlined(0.7f).Unshaded();
}
