/*
 * Supplies one pet form's colours and meshes, with the parts composed in place. Hat and FaceWear
 * model one side and mirror it, except for the headband, which spans both ears in a single stroke.
 * The record in Held is built lying flat and then turned to face the viewer.
 */
namespace MirpoLab.Content;

/// <summary>DJミルポ: big headphones, tinted shades, a gold chain and a record.</summary>
internal sealed class DiscJockeyForm : PetForm
{
    /// <summary>
    /// Serves both the tinted fill and the rim, so an edit here keeps the two aligned.
    /// </summary>
    private const string ShadeShape = "M-1.15 0.8 L1.25 0.9 C1.3 -0.5 0.8 -0.9 0 -0.9 C-0.8 -0.9 -1.15 -0.4 -1.15 0.8";

    private static readonly Color Teal = Color.Hex(0x35cfc9);
    private static readonly Color Night = Color.Hex(0x5b4a8f);

    public override Color Skin => Color.Hex(0xf9b4ec);
    public override Color? Belly => null;
    public override Color Feet => Teal;
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 9.8f;

    /// <summary>
    /// The ear cup is modelled upright about the origin, so it must be turned by -72 degrees before
    /// it is moved out to the ear; the other order would swing it away.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Stroke(0.36f, Night, "M-4.3 6.6 C-4.2 10.2 4.2 10.2 4.3 6.6"),
        Mesh.Of(
            Tailoring.InkBand(1.3f, 0.9f).At(0, -0.6f),
            Shapes.Lathe(Teal, "M1.45 0.3 Q1.5 1.3 0.7 1.35").Glossy(),
            Shapes.Dome(0.7f, 0.3f, Palette.Sun).Outlined(0.6f).At(0, 1.35f)).Turned(z: -72).At(3.45f, 6.1f).BothSides());

    // Tinted lightly enough for the eyes to show every feeling.
    public override Mesh FaceWear => Mesh.Of(
        PetBody.Pin(Shapes.Flat(Contour.Path(ShadeShape), Color.Hex(0x4a2fa8).WithAlpha(0.55f))
            + Shapes.Stroke(0.13f, Palette.Sun, ShadeShape).Outlined(0.55f).Unshaded(), PetBody.EyeX, PetBody.EyeY + 0.1f, 0.36f),
        Tailoring.Cord(0.13f, Palette.Sun, 0.35f, (0, 5.8f), (9, 5.8f)).Outlined(0.55f)).BothSides();

    public override Mesh Clothes => Mesh.Of(
        Tailoring.Shirt(3.25f, Color.Hex(0x7a62c9)),
        Tailoring.Cord(0.13f, Palette.Sun, 0.36f, (-38, 3.2f), (-20, 2.75f), (0, 2.6f), (20, 2.75f), (38, 3.2f)).Outlined(0.5f),
        PetBody.Pin(Signs.Note(Palette.Sun).Scaled(0.62f), 0, 2.15f, 0.6f));

    /// <summary>
    /// Each smaller disc is thicker and is lowered by half the extra, such as (0.18 - 0.14) / 2 =
    /// 0.02, so it stands out on both faces and no two faces coincide.
    /// </summary>
    public override Mesh Held => Mesh.Of(
        Shapes.Cylinder(1.75f, 0.14f, Color.Hex(0x4d4270)),
        Shapes.Cylinder(1.3f, 0.18f, Color.Hex(0x6c6094)).Outlined(0).At(0, -0.02f),
        Shapes.Cylinder(0.7f, 0.22f, Palette.Heart).Outlined(0).At(0, -0.04f),
        Shapes.Cylinder(0.15f, 0.3f, Palette.Cream).Outlined(0).At(0, -0.08f))
        .Unshaded().Turned(x: -90).At(0.7f, 0.3f, -0.4f).InHand();
}
