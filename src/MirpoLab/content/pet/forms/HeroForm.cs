/*
 * Supplies one pet form's colours and meshes. FaceWear builds half a mask and mirrors it, while
 * Back samples Cape over a grid to get cloth that follows the body at the neck and flies free at
 * the hem.
 */
namespace MirpoLab.Content;

/// <summary>ヒーローミルポ: a winged mask, a star on its chest and a red cape in the wind.</summary>
internal sealed class HeroForm : PetForm
{
    /// <summary>
    /// Drawn in the body's coordinates with a straight edge at x 0, where the mirrored half joins
    /// it.
    /// </summary>
    private const string HalfMask = "M0 5.75 Q0.9 6.55 2 6.45 L2.9 6.7 Q3.4 5.4 2.8 4.6 Q1.7 3.8 0.7 4.65 L0 5";
    private const string MaskWing = "M0 -0.6 Q1.2 -0.5 1.3 0.3 L0.95 0.3 Q1.7 0.7 1.7 1.3 L1.25 1.15 Q1.8 1.8 1.7 2.6 "
        + "Q0 1.8 -0.4 0.3";

    private static readonly Color Suit = Color.Hex(0x4f8ff0);

    public override Color Skin => Color.Hex(0xffcb6e);
    public override Color Wings => Color.White;
    public override Color? Belly => null;

    public override Mesh FaceWear => Mesh.Of(
        PetBody.Patch(Contour.Path(HalfMask), 0, 0, Gear.Red),
        PetBody.Patch(Contour.Ellipse(0.88f, 0.88f), PetBody.EyeX, PetBody.EyeY + 0.05f, Color.White, layer: 2),
        Tailoring.Cord(0.2f, Gear.Red, 0, (58, 5.6f), (100, 5.7f), (140, 5.7f), (180, 5.7f)).Outlined(0),
        Shapes.Puffy(Contour.Path(MaskWing), 0.4f, Gear.Gold).At(PetBody.Skin(66, 6, 0.2f))).BothSides();

    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(3.2f, Suit),
        PetBody.Pin(Signs.Star(Gear.Gold).Scaled(1.15f), 0, 2.3f, 0.5f));

    /// <summary>
    /// Cape makes four folds across, so 24 columns give six steps to a fold; far fewer would
    /// flatten the waves.
    /// </summary>
    public override Mesh Back => Shapes.Sheet(Gear.Red, 0.14f, Cape, columns: 24, rows: 4);
    public override Mesh WingWear => Gear.Sleeve(Suit, 0.9f);
    public override Mesh Shoe => Gear.Boot(Gear.Red, Gear.Gold);

    private static Vector3 Cape(float across, float down)
    {
        // Half way across gives 180 degrees, the middle of the back.
        var degrees = float.Lerp(104, 256, across);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var fold = MathF.Cos(across * 4 * MathF.Tau);
        // The cube lifts one side of the hem: with the fold at its crest, the height is 2.2 at
        // across 0 but 0.9 at across 1.
        var height = 0.6f + (1.3f * MathF.Pow(1 - across, 3)) + (0.3f * fold);
        var hem = new Vector3((sin * 7.4f) + 0.5f, height, 0.4f - (cos * (5.4f + (0.6f * fold))));
        // The sine is zero at both ends, so the billow raises the middle of the cloth by 0.7 and
        // leaves neck and hem in place.
        return Vector3.Lerp(PetBody.Skin(degrees, 5.2f, 0.3f), hem, down) + new Vector3(0, 0.7f * float.SinPi(down), 0);
    }
}
