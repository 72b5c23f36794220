namespace MirpoLab.Content;

/// <summary>カウボーイミルポ: a wide hat, a scarf, a lasso, and a hobby horse for a partner.</summary>
internal sealed class CowboyForm : PetForm
{
    private static readonly Color Felt = Color.Hex(0xc4854f);
    private static readonly Color Rope = Color.Hex(0xf3dca0);

    public override Color Skin => Color.Hex(0xffcd85);
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 10.5f;

    public override Mesh Hat => Mesh.Of(
        Shapes.Lathe(Felt, [new(2, 0), new(3.2f, 0), new(4.2f, 0), new(5, 0), new(5, 0.22f), new(4.2f, 0.22f), new(3.2f, 0.22f),
            new(2, 0.22f)], 32).Scaled(1, 1, 0.8f).Map(Curled),
        Shapes.Lathe(Felt, "M2.55 0.1 L2.25 2.2 Q2.1 3.1 1.4 3.1 L0.7 3.1", 20).Scaled(1, 1, 0.92f).Map(Dented),
        Shapes.Cone(2.62f, 0.7f, Gear.Red, 2.52f).Scaled(1, 1, 0.92f).At(0, 0.25f).Outlined(0.7f),
        Signs.Star(Gear.Gold).Scaled(0.85f).At(0, 1.25f, -2.55f)).Turned(x: 9, z: -4).At(0.1f, 7.1f, 0.1f);

    public override Mesh Clothes => Mesh.Of(
        Gear.Band(2.85f, 3.4f, Gear.Red),
        Shapes.Sheet(Gear.Red, 0.12f, (u, v) =>
            PetBody.Skin((u - 0.5f) * float.Lerp(3, 84, v), float.Lerp(1.4f, 3.1f, v), 0.3f), 6, 3),
        Mesh.Repeat(3, i => PetBody.Pin(Shapes.Flat(Contour.Circle(0.18f), Color.White), 0.85f * (i - 1), i == 1 ? 2.1f : 2.65f, 0.42f)),
        Gear.Knot(1.8f, Gear.Red).Turned(z: -90).At(PetBody.Skin(180, 3.1f, 0.5f)));

    public override Mesh Held => Mesh.Of(
        Shapes.Stroke(0.15f, Rope, "M0.3 -1.6 Q-0.4 -0.8 0 0 C0.5 0.8 1.2 0.9 1.2 1.9"),
        Shapes.Ball(0.3f, Rope).At(1.2f, 1.9f),
        Shapes.Torus(1.3f, 0.15f, Rope).Turned(x: 90).Scaled(0.9f, 1.15f, 1).At(1.35f, 3.45f)).At(0, 0, -0.7f);

    public override Mesh HeldLeft => HobbyHorse.Turned(z: 12).At(-0.3f, 0, -0.7f);
    public override Mesh Shoe => Gear.Boot(Felt, Palette.Shade(Gear.Leather));

    private static Mesh HobbyHorse => Mesh.Of(
        Shapes.Rod(0.15f, Rope, new(0, -2, 0), new(0, 1.2f, 0)),
        Shapes.Rod(0.58f, Color.White, new(0, 1.4f, 0), new(-0.1f, 2.6f, 0)),
        Shapes.Tube(t => 0.72f - (0.2f * t), Color.White, new(-0.2f, 2.8f, 0), new(-1.3f, 2.35f, 0)),
        Shapes.Ball(0.56f, Color.Hex(0xffc2b0)).At(-1.5f, 2.27f).Outlined(0.8f),
        Shapes.Puffy(Contour.Leaf(1.1f, 0.6f), 0.3f, Color.White).At(-0.1f, 3.2f, -0.25f),
        Shapes.Puffy(Contour.Path("M-0.7 3.4 Q-0.3 4.1 0.4 3.7 Q1 3.6 0.9 2.9 Q1.3 2.5 0.95 2 Q1.1 1.4 0.4 1.3 L0 2.4"), 0.5f, Gear.Leather),
        Mesh.Repeat(2, i => Shapes.Ball(0.15f, Palette.Ink).Outlined(0).At(-0.5f, 2.85f, i == 0 ? -0.64f : 0.64f)));

    private static Vertex Curled(Vertex vertex) =>
        vertex with { Position = vertex.Position + new Vector3(0, 1.5f * MathF.Pow(MathF.Abs(vertex.Position.X) / 5, 3), 0) };

    private static Vertex Dented(Vertex vertex) => vertex.Position.Y < 2.8f
        ? vertex
        : vertex with { Position = vertex.Position - new Vector3(0, 0.5f * MathF.Exp(-vertex.Position.X * vertex.Position.X), 0) };
}
