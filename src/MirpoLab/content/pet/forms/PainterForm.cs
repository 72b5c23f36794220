/*
 * Supplies one pet form's colours and meshes. Paints is the shared set of colours: Clothes
 * scatters them over the smock through Splash, and HeldLeft lays them out on the board. The beret,
 * brush and board are composed about their own origins and then tilted into place.
 */
namespace MirpoLab.Content;

/// <summary>おえかきミルポ: a red beret, a brush, a palette and a smock full of paint.</summary>
internal sealed class PainterForm : PetForm
{
    private const string Board =
        "M-1.9 0 C-1.9 1.9 1.9 1.9 1.9 0.2 C1.9 -0.6 1.1 -0.2 0.8 -0.6 C0.6 -0.9 0.9 -1.4 0 -1.4 Q-1.8 -1.3 -1.9 0";
    private const string Blot = "M0.25 0.2 C0.3 0.8 -0.3 0.7 -0.25 0.25 C-0.8 0.3 -0.7 -0.3 -0.25 -0.2 "
        + "C-0.2 -0.7 0.3 -0.6 0.25 -0.15 C0.7 -0.2 0.7 0.3 0.25 0.2";

    private static readonly Color Felt = Color.Hex(0xf0596a);
    private static readonly Color Wood = Color.Hex(0xe9b778);
    /// <summary>
    /// Must stay below Felt, since static fields are initialised in textual order and Felt would
    /// otherwise still be its default here.
    /// </summary>
    private static readonly Color[] Paints = [Felt, Palette.Sun, Palette.Go, Palette.Head];

    public override Color Skin => Color.Hex(0xffb9d0);
    public override Color? Belly => null;
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 9.7f;

    public override Mesh Hat => Mesh.Of(
        Tailoring.InkBand(2.4f, 0.6f).At(0, -0.2f),
        Shapes.Lathe(Felt, Contour.Arc(3.3f, 1.05f, -50, 90, 8)).Scaled(1, 1, 0.9f).Glossy().At(0.3f, 0.8f),
        Shapes.Rod(0.17f, Felt, new(0.3f, 1.7f, 0), new(0.4f, 2.4f, 0))).Turned(6, 0, -14).At(0.15f, 7.4f, 0.1f);

    /// <summary>
    /// Nine blots start at 24 degrees and step by 39 to 336, alternating between heights 1.95 and
    /// 2.25 so that they look scattered.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        Shapes.Lathe(Palette.Cream, "M4.6 1.25 Q4.5 2.2 4.15 3.15").Scaled(1, 1, PetBody.Flatness),
        Tailoring.Seam(3.15f, 0.14f),
        PetBody.Pin(Tailoring.Bow(Palette.Head, Palette.Head, 1).Outlined(0.8f), 0, 3, 0.4f),
        Mesh.Repeat(9, i => Splash(Paints[i % 4], 24 + (39 * i), i % 2 == 0 ? 1.95f : 2.25f)));

    public override Mesh Held => Mesh.Of(
        Shapes.Rod(0.2f, Wood, new(0, -0.9f, 0), new(0, 3, 0)),
        Shapes.Cone(0.27f, 0.7f, Palette.Faint, 0.38f).At(0, 2.8f),
        Shapes.Lathe(Palette.Head, "M0.36 0 C1 0.7 0.4 1.4 0 2.1").Glossy().At(0, 3.5f)).InHand();

    /// <summary>
    /// The arc is made with 3 steps and read at 0 to 3, one place for each paint, so the step
    /// count, the repeat and Paints must change together.
    /// </summary>
    public override Mesh HeldLeft => Mesh.Of(
        Shapes.Slab(Contour.Path(Board), 0.22f, Wood),
        Mesh.Repeat(4, i => Shapes.Flat(Contour.Circle(0.42f), Paints[i])
            .At(new Vector3(Contour.Arc(1.2f, 0.85f, 215, 35, 3)[i], -0.14f))))
        .Turned(12, 0, -15).At(-0.35f, 0.8f, -1.3f);

    /// <summary>
    /// The order matters: the blot is spun in its own plane, leaned with the smock's slope, moved
    /// out to the front, swung around the body and squashed last. The smock gets the same squash,
    /// so the blots stay on its surface.
    /// </summary>
    private static Mesh Splash(Color color, float degrees, float y) =>
        (Shapes.Flat(Contour.Path(Blot), color) + Shapes.Flat(Contour.Circle(0.13f), color).At(0.62f, -0.35f))
            .Turned(z: degrees).Turned(x: 12).At(0, y, -4.62f).Turned(y: degrees).Scaled(1, 1, PetBody.Flatness);
}
