namespace MirpoLab.Content;

/// <summary>キングミルポ: a tall crown, a red robe trimmed with fur, whiskers and a sceptre.</summary>
internal sealed class KingForm : PetForm
{
    private const float Hem = 6.4f;
    private const int Points = 6;

    private static readonly Color Velvet = Color.Hex(0xe8485f);

    public override Color Skin => Color.Hex(0xffd3c0);
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 11;

    public override Mesh Hat => Mesh.Of(
        Shapes.Ellipsoid(2.1f, 1.9f, 2.1f, Velvet).At(0, 1),
        Shapes.Sheet(Palette.Sun, 0.2f, OnCrown, columns: 4 * Points, rows: 1),
        Shapes.Ball(0.34f, Palette.Sun).At(0, 3.1f, -3).Around(Points),
        Shapes.Torus(2.3f, 0.36f, Color.White),
        Shapes.Puffy(Contour.Star(0.65f, 4, 0.68f), 0.5f, Palette.Head).Outlined(0.7f).At(0, 1.3f, -2.75f))
        .Turned(x: 4).At(0, 7.45f);

    public override Mesh FaceWear => PetBody.Pin(
        Shapes.Puffy(Contour.Path("M0 0.1 C0.5 0.5 0.9 -0.1 1.55 0.25 C1.4 -0.7 0.3 -0.6 0 0.1"), 0.35f, Color.White)
            .Outlined(0.6f).Unshaded(), 0.45f, 4.05f, 0.2f).BothSides();

    public override Mesh Clothes => Mesh.Of(
        PetBody.Coat(1, 3.2f, Velvet, (32, 22), flare: 1.2f),
        Tailoring.Cord(0.42f, Color.White, 0.4f, (33, 1.4f), (25, 2.2f), (27, 3), (60, 3.1f), (90, 3.3f)).BothSides(),
        Tailoring.Cord(0.48f, Color.White, 0.3f, (98, 5.3f), (140, 5.4f), (180, 5.4f), (220, 5.4f), (262, 5.3f)),
        PetBody.Pin(Signs.Star(Palette.Sun).Scaled(0.75f), 0, 2.3f));

    public override Mesh Back => Mesh.Of(
        Tailoring.Cloak(Velvet, Hem),
        Shapes.Tube(0.42f, Color.White, [.. Enumerable.Range(0, 13).Select(i => Tailoring.OnCloak(Hem, i / 12f, 0.02f))]),
        Mesh.Repeat(7, i => Shapes.Ball(0.16f, Palette.Ink).Outlined(0).At(Tailoring.OnCloak(Hem, (i + 0.5f) / 7, 0.04f, 0.36f))));

    public override Mesh Held => Mesh.Of(
        Shapes.Rod(0.19f, Palette.Sun, new(0, -1.3f, 0), new(0, 3.2f, 0)),
        Shapes.Cone(0.25f, 0.6f, Palette.Sun, 0.7f).At(0, 2.9f),
        Shapes.Ball(0.8f, Palette.Head).Glossy().At(0, 4)).InHand();

    private static Vector3 OnCrown(float u, float v)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * u);
        var height = v * (1.5f + (2.8f * MathF.Abs((u * Points % 1) - 0.5f)));
        var radius = 2.25f + (0.25f * height);
        return new Vector3(sin * radius, height, cos * radius);
    }
}
