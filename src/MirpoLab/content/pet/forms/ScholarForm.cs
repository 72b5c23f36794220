/*
 * Gives the pet a blue skin, glasses that lie on the face and a book at the right wing, and keeps
 * PetForm's looks for the rest.
 */
namespace MirpoLab.Content;

/// <summary>ものしりミルポ: blue, with round glasses and a thick book.</summary>
internal sealed class ScholarForm : PetForm
{
    private static readonly Color Cover = Color.Hex(0xf0606e);

    public override Color Skin => Color.Hex(0xa5d6ff);

    /// <summary>
    /// One half is built and then mirrored. The first cord starts at 0 degrees, the middle of the
    /// face, so the halves meet there as the bridge; the second runs back along the side of the
    /// head.
    /// </summary>
    public override Mesh FaceWear => Mesh.Of(
        PetBody.Pin(Lens, PetBody.EyeX, PetBody.EyeY + 0.05f, 0.3f),
        Tailoring.Cord(0.11f, Palette.Ink, 0.2f, (0, 5.45f), (5, 5.42f), (10, 5.3f)).Outlined(0),
        Tailoring.Cord(0.1f, Palette.Ink, 0.15f, (41, 5.3f), (70, 5.55f), (95, 5.5f), (106, 5.1f)).Outlined(0)).BothSides();

    /// <summary>
    /// The pages are 0.8 deep and so reach z -0.4 and 0.4. The covers, 0.16 thick about 0.48, begin
    /// just there and end at 0.56, so the label and star at -0.6 lie clear of the front one.
    /// </summary>
    public override Mesh Held => Mesh.Of(
        Shapes.Box(2.7f, 3.4f, 0.16f, Cover).At(0, 0, -0.48f),
        Shapes.Box(2.7f, 3.4f, 0.16f, Cover).At(0, 0, 0.48f),
        Shapes.Box(0.5f, 3.4f, 1.2f, Palette.Shade(Cover), 0.2f).At(-1.25f, 0),
        Shapes.Box(2.4f, 3.1f, 0.8f, Palette.Cream).Outlined(0.5f).Unshaded(),
        Shapes.Slab(Contour.Path("M-0.25 0 L-0.25 1 L0 0.75 L0.25 1 L0.25 0"), 0.1f, Palette.Sun).Outlined(0.7f).At(0.5f, 1.5f),
        Shapes.Flat(Contour.Rectangle(1.6f, 0.55f, 0.15f), Palette.Cream).At(0.15f, 0.95f, -0.6f),
        Shapes.Flat(Contour.Star(0.75f), Palette.Sun).At(0.15f, -0.45f, -0.6f))
        .Turned(-10, 26).At(0.2f, 1.1f, -0.7f).InHand(12);

    private static Mesh Lens =>
        Shapes.Torus(1.13f, 0.12f, Palette.Ink).Turned(x: 90).Outlined(0)
        + Shapes.Flat(Contour.Circle(1.1f), Color.White.WithAlpha(0.2f));
}
