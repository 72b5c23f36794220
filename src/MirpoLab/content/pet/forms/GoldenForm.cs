/*
 * Supplies one pet form's colours, resting eyes, meshes and particle aura. Back sets the feathers
 * made by Plume around a large star, and Clothes holds two white glints and a star rather than a
 * garment.
 */
namespace MirpoLab.Content;

/// <summary>ゴールドミルポ: shining gold, with a lucky clover for a sprout and a tail like the sun.</summary>
internal sealed class GoldenForm : PetForm
{
    private static readonly Color Amber = Color.Hex(0xffb020);
    private static readonly Color Gleam = Color.Hex(0xfff6b8);

    public override Color Skin => Color.Hex(0xffd53d);
    public override Color Wings => Amber;
    public override Color? Belly => Gleam;
    public override Color Cheeks => Color.Hex(0xff9a62);
    public override Eyes RestingEyes => Eyes.Sparkling;
    public override float HatTop => 11.2f;

    /// <summary>
    /// Each heart is moved out before it is turned, so turns of 45, 135, 225 and 315 degrees swing
    /// the four leaves around the top of the stem. Opposite leaves share a colour.
    /// </summary>
    public override Mesh Sprout => Shapes.Stroke(0.12f, Palette.Ink, "M0 -0.2 Q-0.1 0.6 0 1.6").Outlined(0)
        + Mesh.Repeat(4, i => Shapes.Puffy(Contour.Heart(0.68f), 0.4f, i % 2 == 0 ? Palette.Go : Palette.Mint).Outlined(0.8f)
            .Unshaded().At(0, 0.72f).Turned(z: 45 + (90 * i))).At(0, 1.75f, -0.15f);

    public override Mesh Clothes => Mesh.Of(
        PetBody.Patch(Contour.Ellipse(0.16f, 0.16f), -2.5f, 6.1f, Color.White),
        PetBody.Pin(Shapes.Flat(Contour.Star(0.6f, 4, 0.3f), Color.White), 1.6f, 6.9f, 0.08f),
        PetBody.Pin(Shapes.Puffy(Contour.Star(0.85f), 0.5f, Amber).Outlined(0.7f).Unshaded(), 0, 2.25f, 0.2f));

    public override Mesh Back => Mesh.Of(
        Mesh.Repeat(5, Plume).BothSides(),
        Shapes.Puffy(Contour.Star(2.9f, 5, 0.6f), 1.2f, Gleam).At(0, 0.2f, 0.6f),
        Signs.Sparkle(Color.White).At(-3.1f, 6.9f),
        Signs.Sparkle(Palette.Sun).Scaled(0.75f).At(6.2f, 5.4f)).At(0, 3.6f, 3.3f);

    /// <summary>
    /// Settings not named here follow Effects.Sparkles, so a change to that style can alter this
    /// aura as well.
    /// </summary>
    public override ParticleStyle Aura => Effects.Sparkles with
    {
        Count = 7,
        Duration = 1.6f,
        Lifetime = 1.3f,
        Area = default,
        Burst = 26,
        Velocity = new(0, 6, 7),
        Drag = 3.6f,
        Size = 1,
    };

    /// <summary>
    /// Plumes 0 to 4 turn by -30, -49, -68, -87 and -106 degrees, and mirroring makes ten.
    /// Neighbours tilt by 2 and 12 degrees in turn, which keeps overlapping feathers apart in
    /// depth.
    /// </summary>
    private static Mesh Plume(int index) => Mesh.Of(
        Shapes.Puffy(Contour.Leaf(5.6f, 2.3f), 0.4f, index % 2 == 0 ? Color.Hex(0xffe770) : Amber),
        Shapes.Puffy(Contour.Star(0.55f, 4, 0.5f), 0.6f, Color.White).Outlined(0).At(0, 4))
        .Unshaded().Turned(x: index % 2 == 0 ? 2 : 12).At(0, 1.7f - (0.1f * index)).Turned(z: -30 - (19 * index));
}
