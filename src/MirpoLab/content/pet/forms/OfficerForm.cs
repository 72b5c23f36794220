/*
 * Supplies one pet form's colours and meshes, with its parts composed in place. Hat is built
 * around its own origin, then flattened, tilted and lifted as a whole. Clothes layers collar,
 * belt, buckle, tie and badge over a shirt, and Held assembles the whistle from the path above.
 */
namespace MirpoLab.Content;

/// <summary>おまわりミルポ: a peaked cap, a blue uniform and a whistle.</summary>
internal sealed class OfficerForm : PetForm
{
    private const string Whistle = "M0 1 L0.3 1 L0.3 0.6 L0.8 0.75 L0.8 1 L2.3 1 L2.3 0.45 L0.98 0.2 "
        + "C1.1 -1.35 -1 -1.35 -1 0 Q-0.95 0.95 0 1";

    private static readonly Color Blue = Color.Hex(0x4f74d9);
    /// <summary>
    /// This and Red differ from the Gear colours of the same names, so swapping them would change
    /// the look.
    /// </summary>
    private static readonly Color Navy = Color.Hex(0x434a8f);
    private static readonly Color Red = Color.Hex(0xf0596a);

    public override Color Skin => Color.Hex(0xffd3c0);
    public override Color Wings => Blue;
    public override Color Feet => Navy;
    public override Color? Belly => null;
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 10;

    /// <summary>
    /// The blue crown starts at radius 2.65 and height 0.75, the upper rim of the white cylinder,
    /// so the two meet without a gap.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Cylinder(2.65f, 0.75f, Color.White),
        Tailoring.InkBand(2.75f).At(0, -0.05f),
        Shapes.Lathe(Blue, "M2.65 0.75 L3.6 1.75 Q3.8 2.2 3.1 2.35 L0 2.75", 28),
        Shapes.Ellipsoid(2.5f, 0.2f, 1.9f, Navy).Turned(x: -18).At(0, 0.05f, -2.1f),
        Shapes.Puffy(Contour.Star(0.85f), 0.5f, Palette.Sun).Outlined(0.8f).Unshaded().Turned(x: -15).At(0, 1.4f, -3.65f))
        .Scaled(1, 1, 0.92f).Turned(x: 5).At(0, 7.1f);

    /// <summary>
    /// The belt is made round and then squashed by the body's flatness, or it would stand off at
    /// the front and back.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        Tailoring.Shirt(3.35f, Blue),
        PetBody.Patch(Contour.Path("M-1.3 0.45 L0 0.45 L1.3 0.45 L0 -0.9"), 0, 2.83f, Color.White, layer: 6),
        Shapes.Cone(3.6f, 0.45f, Color.White, 3.95f).Outlined(0).Scaled(1, 1, PetBody.Flatness).At(0, 1.6f),
        PetBody.Pin(Shapes.Box(0.9f, 0.55f, 0.25f, Palette.Sun).Outlined(0.7f).Unshaded(), 0, 1.85f, 0.35f),
        PetBody.Pin(Shapes.Slab(Contour.Path("M-0.3 0.5 L0.3 0.5 L0.12 0.2 L0.36 -0.35 L0 -0.7 L-0.36 -0.35 L-0.12 0.2"),
            0.12f, Red).Outlined(0.6f), 0, 2.85f, 0.3f),
        PetBody.Pin(Signs.Star(Palette.Sun).Scaled(0.45f), -2.3f, 2.7f, 0.4f));

    /// <summary>
    /// The path has its mouthpiece on the right, and the scale of -1 flips it to the left before
    /// the tilt. The dark cylinder is 0.9 long against a body 0.8 thick, so it shows on both faces.
    /// </summary>
    public override Mesh Held => Mesh.Of(
        Shapes.Slab(Contour.Path(Whistle), 0.8f, Palette.Sun).Unshaded(),
        Shapes.Cylinder(0.45f, 0.9f, Palette.Body).Outlined(0).Turned(x: -90).At(0, 0, 0.45f),
        Shapes.Stroke(0.1f, Red, "M-0.8 -0.6 C-3 -2 -1.1 -3 -0.75 -0.65").Outlined(0.6f))
        .Scaled(-1, 1, 1).Turned(z: -14).At(0.75f, 0.8f, -0.3f).InHand();
}
