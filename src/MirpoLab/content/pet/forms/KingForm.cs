/*
 * Supplies one pet form's colours and meshes. The crown is a sheet shaped by OnCrown, with a ball
 * set on each tip, and the robe's back is a cloak trimmed by Fur and Spot, which are placed
 * through Tailoring.OnCloak so that they follow the cloth.
 */
namespace MirpoLab.Content;

/// <summary>キングミルポ: a tall crown, a red robe trimmed with fur, whiskers and a sceptre.</summary>
internal sealed class KingForm : PetForm
{
    /// <summary>
    /// Cloak, fur and spots share this value; with different ones the trim would leave the cloth.
    /// </summary>
    private const float Hem = 6.4f;
    /// <summary>
    /// Must be even, because the first ball is placed at the front and OnCrown has a tip there, at
    /// u 0.5, if half the count is whole. With 5 points, 2.5 would give a valley instead.
    /// </summary>
    private const int Points = 6;

    private static readonly Color Velvet = Color.Hex(0xe8485f);

    public override Color Skin => Color.Hex(0xffd3c0);
    public override Color Wings => Color.Hex(0xf5bba9);
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 11;

    /// <summary>
    /// Four columns to a point make the grid land on both the tips and the valleys of OnCrown.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Dome(2.15f, 2.2f, Velvet).At(0, 0.7f),
        Shapes.Sheet(Palette.Sun, 0.2f, OnCrown, columns: 4 * Points, rows: 1),
        Shapes.Lathe(Palette.Sun, Contour.Arc(0.36f, 0.36f, -90, 90, 4), 8).At(0, 3.1f, -3).Around(Points),
        Shapes.Lathe(Color.White, "M2.45 -0.3 L2.68 0.05 L2.45 0.4"),
        Tailoring.InkBand(2.6f).At(0, -0.4f),
        Shapes.Puffy(Contour.Star(0.65f, 4, 0.68f), 0.5f, Palette.Head).Outlined(0.7f).At(0, 1.3f, -2.75f))
        .Turned(x: 4).At(0, 7.45f);

    public override Mesh FaceWear => PetBody.Pin(
        Shapes.Puffy(Contour.Path("M0 0.1 C0.5 0.5 0.9 -0.1 1.55 0.25 C1.4 -0.7 0.3 -0.6 0 0.1"), 0.35f, Color.White)
            .Outlined(0.6f).Unshaded(), 0.45f, 4.05f, 0.2f).BothSides();

    public override Mesh Clothes => Mesh.Of(
        PetBody.Coat(1.25f, 3.2f, Velvet, (32, 22), flare: 0.6f),
        Tailoring.Cord(0.42f, Color.White, 0.5f, (32, 1.5f), (25, 2.3f), (24, 3)).BothSides(),
        PetBody.Pin(Signs.Star(Palette.Sun).Scaled(0.75f), 0, 2.3f));

    /// <summary>
    /// The spots sit in the middle of seven equal parts, from 1/14 to 13/14, so none falls on the
    /// side edges.
    /// </summary>
    public override Mesh Back => Mesh.Of(
        Tailoring.Cloak(Velvet, Hem),
        Fur(0.02f),
        Fur(1),
        Mesh.Repeat(7, i => Spot.At(Tailoring.OnCloak(Hem, (i + 0.5f) / 7, 0.04f, 0.36f))));

    public override Mesh Held => Mesh.Of(
        Shapes.Rod(0.19f, Palette.Sun, new(0, -1.3f, 0), new(0, 3.2f, 0)),
        Shapes.Cone(0.25f, 0.6f, Palette.Sun, 0.7f).At(0, 2.9f),
        Shapes.Ball(0.8f, Palette.Head).Glossy().At(0, 4)).InHand();

    private static Mesh Spot => Shapes.Cone(0.17f, 0.4f, Palette.Ink).Outlined(0).At(0, -0.15f);

    private static Mesh Fur(float height) =>
        Shapes.Tube(0.42f, Color.White, [.. Enumerable.Range(0, 13).Select(i => Tailoring.OnCloak(Hem, i / 12f, height))]);

    /// <summary>
    /// At v 1 the height is 2.9 on a tip, 2.2 half way down and 1.5 in a valley. The radius grows
    /// with height to about 2.98 on a tip, which is why Hat puts the balls at z -3.
    /// </summary>
    private static Vector3 OnCrown(float u, float v)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * u);
        var height = v * (1.5f + (2.8f * MathF.Abs((u * Points % 1) - 0.5f)));
        var radius = 2.25f + (0.25f * height);
        return new Vector3(sin * radius, height, cos * radius);
    }
}
