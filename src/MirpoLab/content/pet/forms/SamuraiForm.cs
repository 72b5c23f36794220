/*
 * Dresses the pet in a head of hair, a kimono, pleated trousers and a wooden sword by overriding
 * PetForm. Two curves take the angle round the body, with 0 at the front: Hairline gives the lower
 * edge of the hair and Neckline the upper edge of the kimono. The white collar samples Neckline
 * too, so it stays on the kimono's edge when that curve changes.
 */
namespace MirpoLab.Content;

/// <summary>サムライミルポ: a topknot, a kimono and wide trousers, and a wooden sword.</summary>
internal sealed class SamuraiForm : PetForm
{
    private static readonly Color Hair = Color.Hex(0x554a7d);
    private static readonly Color Pleat = Color.Hex(0x7482d6);
    private static readonly Color Kimono = Color.Hex(0x6fc0ee);

    public override Color Skin => Color.Hex(0xffcf9a);
    public override Color Feet => Color.White;
    public override Color? Belly => null;
    public override float SproutY => 8;
    public override float HatTop => 10.6f;

    public override Mesh Sprout => Mesh.Of(
        Shapes.Tube(t => 0.45f + (0.2f * t), Hair, new(0, 0, 0.7f), new(0, 1.3f, 0.7f), new(0.5f, 1.9f, 0.3f),
            new(1.6f, 1.8f, -0.4f)),
        Shapes.Cylinder(0.62f, 0.5f, Color.White).At(0, 0.45f, 0.7f).Outlined(0.7f));

    public override Mesh Hat => Gear.Wrap(Hair, Hairline, _ => PetBody.Top, rows: 6);
    public override Mesh FaceWear => Gear.Brows;

    /// <summary>
    /// The collar's 13 points stand at 0, 15 and so on up to 180 degrees, and the mirrored copy
    /// closes it. For the pleats, the angle becomes a number from 0 to 28 whose parity picks the
    /// colour. The 28 matches the lathe's sides, and as it is even, both ends of the range, 0 and
    /// 28, give the same navy.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        Gear.Wrap(Kimono, _ => 2, Neckline, rows: 7),
        Tailoring.Cord(0.19f, Color.White, 0.2f, [.. Enumerable.Range(0, 13).Select(i => (15f * i, Neckline(15 * i)))])
            .Outlined(0.6f).BothSides(),
        Shapes.Lathe(Gear.Navy, "M4.3 0.95 L4.05 2.2", 28).Scaled(1, 1, PetBody.Flatness)
            .Painted(point => (int)((MathF.Atan2(point.X, point.Z) + MathF.PI) * 28 / MathF.Tau) % 2 == 0 ? Gear.Navy : Pleat),
        Tailoring.Bow(Color.White, Color.White, 0.85f).Outlined(0.7f).At(0, 2.05f, -3.95f));

    public override Mesh WingWear => Gear.Sleeve(Kimono, 1.2f);

    public override Mesh Held => Mesh.Of(
        Shapes.Slab(Contour.Path("M-0.3 0.8 Q-0.3 4 0.2 6 Q0.45 6.6 0.85 6.8 Q0.3 4 0.3 0.8"), 0.3f, Color.Hex(0xe6b273)),
        Shapes.Rod(0.27f, Gear.Leather, new(0, -1, 0), new(0, 0.7f, 0)),
        Shapes.Cylinder(0.75f, 0.22f, Gear.Gold).At(0, 0.7f)).Turned(z: -14).At(0.3f, 0, -0.8f);

    public override Mesh Shoe =>
        Shapes.Stroke(0.11f, Gear.Red, "M-0.8 0.4 L0 -0.5 L0.8 0.4").Outlined(0).Turned(x: 80).At(0, 0.16f, -1.2f);

    /// <summary>
    /// Up to 15 degrees the edge lies at 7.55 and from 75 on at 5.3; at 45 it is halfway, at 6.425.
    /// </summary>
    private static float Hairline(float degrees) =>
        float.Lerp(7.55f, 5.3f, Ease.InOutSine(Math.Clamp((degrees - 15) / 60, 0, 1)));

    /// <summary>
    /// Rises from 2.45 at the front through 3.85 at 60 degrees to 5.25 at 120, and stays level
    /// beyond that.
    /// </summary>
    private static float Neckline(float degrees) => 2.45f + (2.8f * MathF.Min(1, degrees / 120));
}
