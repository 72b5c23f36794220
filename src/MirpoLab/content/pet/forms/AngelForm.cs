/*
 * Defines the look of an angel form as colours, heights, meshes and a particle style, given
 * through overridden properties. Light and Blossom build the repeated pieces, hearts for the aura
 * and flowers for the wreath. One outline serves twice in the wings, for the white shape and a
 * bluish inner layer.
 */
namespace MirpoLab.Content;

/// <summary>てんしミルポ: a halo, wide white wings and a wreath, in a drift of soft hearts.</summary>
internal sealed class AngelForm : PetForm
{
    private const string WingShape = "M0 0 C0.2 2.6 2.4 4.3 5.3 4.9 C6.2 4.9 5.9 3.3 4.7 2.8 C6 2.7 5.5 1.2 4.1 1.1 "
        + "C5 0.6 4.2 -0.5 3 -0.2 C3.3 -1.3 1 -1.6 0 0";

    public override Color Skin => Color.Hex(0xffdde8);
    public override Color Wings => Color.Hex(0xf8cbdf);
    public override Color? Belly => null;
    public override float SproutY => 7.6f;
    public override float HatTop => 10.3f;

    public override Mesh Sprout => Shapes.Torus(1.9f, 0.27f, Palette.Sun).Unshaded().Turned(x: -20).At(0, 2.1f);

    /// <summary>
    /// Placed in front first and turned afterwards, the five blossoms fan round the head at -62°,
    /// -31°, 0°, 31° and 62°.
    /// </summary>
    public override Mesh Hat => Mesh.Repeat(5, i => Blossom(i).At(0, 7.3f, i % 2 == 0 ? -2.75f : -2.5f).Turned(y: 31 * (i - 2)));

    public override Mesh Clothes => Mesh.Of(
        Tailoring.Frill(2.9f, 0.9f, 2, Color.White),
        Tailoring.Seam(2.95f, 0.12f),
        PetBody.Pin(Signs.Heart(Palette.Heart).Scaled(0.6f), 0, 2.8f, 0.6f));

    /// <summary>
    /// The inner layer is 0.6 thick against 0.4, so it shows on both faces of the wing. BothSides
    /// comes last, so the mirrored wing gets the turn and offset too.
    /// </summary>
    public override Mesh Back => Mesh.Of(
        Shapes.Slab(Contour.Path(WingShape), 0.4f, Color.White).Unshaded(),
        Shapes.Slab(Contour.Path(WingShape, 0.6f), 0.6f, Color.Hex(0xe3efff)).Outlined(0).Unshaded().At(0.35f, 0.2f))
        .Turned(y: -24).At(2, 4.7f, 2.4f).BothSides();

    public override ParticleStyle Aura => new(Light(Palette.Heart), Light(Palette.Sun), Light(Palette.Head))
    {
        Count = 5,
        Duration = 3,
        Lifetime = 2.6f,
        Burst = 7,
        Velocity = new(0, 3, 1.5f),
        Drag = 1.1f,
        Flutter = 0.3f,
    };

    private static Mesh Light(Color color) => Signs.Heart(Color.Lerp(color, Color.White, 0.4f)).Scaled(0.5f).Outlined(0.6f);

    /// <summary>
    /// The index picks a petal colour and must be 0 to 4; anything else throws.
    /// </summary>
    private static Mesh Blossom(int index)
    {
        Color[] petals = [Palette.Head, Palette.Shared, Palette.Heart, Palette.Coral, Palette.Mint];
        // Pulling in every fourth point of the 20 steps leaves five notches, and so five petals.
        Vector2[] outline = [.. Contour.Arc(1, 1, 0, 360, 20).Select((point, i) => point * (i % 4 == 0 ? 0.42f : 0.62f))];
        return (Shapes.Slab(outline, 0.2f, petals[index]).Outlined(0.6f)
            + Shapes.Flat(Contour.Circle(0.2f), Palette.Sun).At(0, 0, -0.13f)).Unshaded().Turned(x: 25);
    }
}
