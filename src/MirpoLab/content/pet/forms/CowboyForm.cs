/*
 * Supplies one pet form's colours and meshes, with HobbyHorse as the private part for the left
 * hand. The hat is lathed round, bent vertex by vertex by Curled and Dented, and then tilted and
 * set on the head. Sprout is empty, which leaves the head to the hat.
 */
namespace MirpoLab.Content;

/// <summary>カウボーイミルポ: a wide hat, a scarf, a lasso, and a hobby horse for a partner.</summary>
internal sealed class CowboyForm : PetForm
{
    private const string Mane = "M-0.7 3.4 Q-0.3 4.1 0.4 3.7 Q1 3.6 0.9 2.9 Q1.3 2.5 0.95 2 Q1.1 1.4 0.4 1.3 L0 2.4";

    private static readonly Color Felt = Color.Hex(0xc4854f);
    private static readonly Color Rope = Color.Hex(0xf3dca0);

    public override Color Skin => Color.Hex(0xffcd85);
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 10.5f;

    /// <summary>
    /// The brim profile has extra points at radii 3.6 and 4.4 because Curled can move vertices but
    /// not add them. Both maps read the hat's own coordinates, so they must run before the final
    /// turn and shift.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Lathe(Felt, "M2.2 0 L3.6 0 L4.4 0 L5 0 L5 0.25 L4.4 0.25 L3.6 0.25 L2.2 0.25", 28).Scaled(1, 1, 0.8f).Map(Curled),
        Shapes.Lathe(Felt, "M2.55 0.1 L2.25 2.2 Q2.1 3.1 1.4 3.1 L0.7 3.1", 20).Scaled(1, 1, 0.92f).Map(Dented),
        Shapes.Cone(2.62f, 0.7f, Gear.Red, 2.52f).Scaled(1, 1, 0.92f).At(0, 0.25f).Outlined(0.7f),
        Signs.Star(Gear.Gold).Scaled(0.85f).At(0, 1.25f, -2.55f)).Turned(x: 9, z: -4).At(0.1f, 7.1f, 0.1f);

    /// <summary>
    /// The scarf's sheet narrows from 84 degrees at height 3.1 to 3 degrees at 1.4, which makes a
    /// point at the front.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        Gear.Band(2.85f, 3.4f, Gear.Red),
        Shapes.Sheet(Gear.Red, 0.12f, (u, v) =>
            PetBody.Skin((u - 0.5f) * float.Lerp(3, 84, v), float.Lerp(1.4f, 3.1f, v), 0.3f), 6, 3),
        Mesh.Repeat(3, i =>
            PetBody.Pin(Shapes.Flat(Contour.Circle(0.18f), Color.White), 0.85f * (i - 1), i == 1 ? 2.1f : 2.65f, 0.42f)),
        Tailoring.Bow(Gear.Red, Gear.Red, 1.1f).At(PetBody.Skin(180, 3.1f, 0.5f)));

    public override Mesh Held => Mesh.Of(
        Shapes.Stroke(0.15f, Rope, "M0.3 -1.6 Q-0.4 -0.8 0 0 C0.5 0.8 1.2 0.9 1.2 1.9"),
        Shapes.Ball(0.3f, Rope).At(1.2f, 1.9f),
        Shapes.Torus(1.3f, 0.15f, Rope).Turned(x: 90).Scaled(0.9f, 1.15f, 1).At(1.35f, 3.45f)).At(0, 0, -0.7f);

    public override Mesh HeldLeft => HobbyHorse.Turned(z: 12).At(-0.3f, 0, -0.7f);
    public override Mesh Shoe => Gear.Boot(Felt, Palette.Shade(Gear.Leather));

    /// <summary>
    /// The eye is shifted before it is scaled, so the factors 1 and -1 put the copies at z -0.74
    /// and 0.74, on opposite sides of the head.
    /// </summary>
    private static Mesh HobbyHorse => Mesh.Of(
        Shapes.Rod(0.15f, Rope, new(0, -2, 0), new(0, 1.2f, 0)),
        Shapes.Ellipsoid(0.62f, 0.89f, 0.55f, Color.White).At(0, 1.8f),
        Shapes.Lathe(Color.White, "M0.4 -0.6 L0.72 -0.1 L0.7 0.4 L0.55 1.2", 12).Turned(z: 112).At(-0.2f, 2.8f),
        Shapes.Lathe(Color.Hex(0xffc2b0), "M0.56 1.2 L0.5 1.6 L0.25 1.85", 12).Turned(z: 112).At(-0.2f, 2.8f),
        Shapes.Slab(Contour.Leaf(1.1f, 0.6f), 0.15f, Color.White).At(-0.1f, 3.2f, -0.3f),
        Shapes.Puffy(Contour.Path(Mane), 0.5f, Gear.Leather),
        Mesh.Repeat(2, i =>
            Shapes.Flat(Contour.Circle(0.16f), Palette.Ink).At(-0.5f, 2.85f, -0.74f).Scaled(1, 1, 1 - (2 * i))));

    /// <summary>
    /// Lifts the brim with the cube of the sideways distance: 0.19 at x 2.5 but 1.5 at the rim, x
    /// 5, so it stays nearly flat near the head.
    /// </summary>
    private static Vertex Curled(Vertex vertex) =>
        vertex with { Position = vertex.Position + new Vector3(0, 1.5f * MathF.Pow(MathF.Abs(vertex.Position.X) / 5, 3), 0) };

    /// <summary>
    /// Presses a front-to-back crease into the crown, 0.5 deep at x 0 and about 0.18 at x 1.
    /// Vertices below 2.8 stay put, so the side wall keeps its shape.
    /// </summary>
    private static Vertex Dented(Vertex vertex) => vertex.Position.Y < 2.8f
        ? vertex
        : vertex with { Position = vertex.Position - new Vector3(0, 0.5f * MathF.Exp(-MathF.Pow(vertex.Position.X, 2)), 0) };
}
