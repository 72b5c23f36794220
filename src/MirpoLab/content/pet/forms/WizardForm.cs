/*
 * Dresses the pet in a drooping hat, a cloak with stars and a wand by overriding PetForm. The
 * hat's cone is modelled straight and then bent vertex by vertex in Droop. The stars ask
 * Tailoring.OnCloak for their places, the same surface from which the cloak is made.
 */
namespace MirpoLab.Content;

/// <summary>まほうミルポ: a pointed hat, a starry cloak and a wand.</summary>
internal sealed class WizardForm : PetForm
{
    /// <summary>
    /// Shared by the cloak and its stars, so that the stars stay on the cloth when the hem changes.
    /// </summary>
    private const float Hem = 6;

    private static readonly Color Violet = Color.Hex(0x6f5bd0);
    private static readonly Color Brim = Color.Hex(0x8672e4);

    public override Color Skin => Color.Hex(0xcbbcff);
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 12;

    /// <summary>
    /// Droop bends the cone alone. The ball at (-2.3, 4.5) is set by hand where the bent tip ends
    /// up, so it must be moved whenever the bend changes.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Lathe(Brim, "M4.1 -0.15 Q4.5 0 4.1 0.2 L2 0.45"),
        Shapes.Lathe(Violet, "M2.45 0.3 L1.9 1.5 L1.35 2.7 L0.95 3.5 L0.65 4.1 L0.4 4.6 L0.2 5 L0 5.25", 20).Map(Droop),
        Shapes.Cone(2.5f, 0.65f, Palette.Heart, 2.22f).Outlined(0.7f).At(0, 0.4f),
        Signs.Star(Palette.Sun).Scaled(0.85f).Turned(x: 22).At(0, 1.9f, -1.95f),
        Shapes.Ball(0.38f, Palette.Sun).At(-2.3f, 4.5f)).Turned(7, 0, 4).At(0, 7.2f);

    public override Mesh Clothes => Mesh.Of(
        PetBody.Coat(1, 3.2f, Violet, (36, 5), flare: 1.2f),
        PetBody.Pin(Shapes.Ball(0.44f, Palette.Sun).Glossy().Outlined(0.8f), 0, 3.05f, 0.35f));

    public override Mesh Back => Tailoring.Cloak(Violet, Hem) + Mesh.Repeat(5, CloakStar);

    public override Mesh Held => Mesh.Of(
        Shapes.Rod(0.16f, Color.White, new(0, -0.7f, 0), new(0, 2.6f, 0)),
        Shapes.Puffy(Contour.Star(1.3f), 0.8f, Palette.Sun).Unshaded().At(0, 3.3f)).InHand(24);

    // The tip of the hat flops to the left.
    private static Vertex Droop(Vertex vertex)
    {
        // Nothing bends up to y 2; from there the angle grows with height, to about 0.79 radians,
        // or 45 degrees, at the tip at 5.25. The lower limit of 0 matters, as a negative number to
        // the power 1.8 is not a number. The outline is a direction, so it is turned without the
        // shift that the pivot brings.
        var bend = Matrix4x4.CreateRotationZ(0.095f * MathF.Pow(MathF.Max(0, vertex.Position.Y - 2), 1.8f), new(0, 2.2f, 0));
        return vertex with
        {
            Position = Vector3.Transform(vertex.Position, bend),
            Outline = Vector3.TransformNormal(vertex.Outline, bend),
        };
    }

    /// <summary>
    /// Index 2 sits at the middle of the back and the others 0.185 of the cloak's width apart. Even
    /// ones hang low and odd ones higher, and the turn about y keeps them facing outwards.
    /// </summary>
    private static Mesh CloakStar(int index) => Shapes.Flat(Contour.Star(0.6f), Palette.Sun)
        .Turned(24, 180 + (26 * (2 - index)))
        .At(Tailoring.OnCloak(Hem, 0.5f + (0.185f * (index - 2)), index % 2 == 0 ? 0.25f : 0.55f, 0.22f));
}
