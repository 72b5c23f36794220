/*
 * Supplies one pet form's colours and meshes, two of them in checked cloth. Hat and Back give
 * Painted a function that turns a point into a column through Degrees and a row through its
 * height, and Check turns that pair into a colour.
 */
namespace MirpoLab.Content;

/// <summary>たんていミルポ: a checked hat with two peaks, a cape and a big lens.</summary>
internal sealed class DetectiveForm : PetForm
{
    private static readonly Color Tan = Color.Hex(0xf0cf98);
    private static readonly Color Brown = Color.Hex(0xa5693f);

    public override Color Skin => Color.Hex(0xa5d6ff);
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 10.1f;

    // Worn askew, so that both peaks show from the front.
    public override Mesh Hat => Mesh.Of(
        Shapes.Dome(3, 2.5f, Tan).Painted(point => Check(Degrees(point) / 20, float.AsinPi(point.Y / 2.5f) * 12)),
        Shapes.Cylinder(3.1f, 0.4f, Brown).At(0, -0.15f),
        Tailoring.InkBand(3.15f).At(0, -0.3f),
        Shapes.Puffy(Contour.Ellipse(1.8f, 2), 0.4f, Brown).Turned(x: 90).Turned(z: -18).At(2.8f, -0.1f).BothSides(),
        Tailoring.Bow(Brown, Brown, 0.9f).Turned(y: -25).At(0, 2.7f)).Turned(y: 25).Turned(x: 5).At(0, 7, 0.1f);

    public override Mesh Clothes => Mesh.Of(
        PetBody.Coat(1, 3.2f, Color.Lerp(Tan, Brown, 0.35f), (16, 6), flare: 1.2f),
        PetBody.Pin(Tailoring.Bow(Color.Hex(0xf0596a), Color.Hex(0xf0596a), 1).Outlined(0.8f), 0, 3, 0.5f));

    /// <summary>
    /// Dividing z by the body's flatness undoes the squash, so the columns are even in angle. The
    /// numbers put a column border at 90 degrees, the middle of the back, as (90 - 14) / 15.2 = 5.
    /// </summary>
    public override Mesh Back => Tailoring.Cloak(Tan, 5.6f)
        .Painted(point => Check((Degrees(point with { Z = point.Z / PetBody.Flatness }) - 14) / 15.2f, point.Y - 0.7f));

    public override Mesh Held => Mesh.Of(
        Shapes.Rod(0.27f, Brown, new(0, -0.7f, 0), new(0, 1.4f, 0)),
        Mesh.Of(
            Shapes.Torus(1.4f, 0.22f, Palette.Sun).Turned(x: 90),
            Shapes.Slab(Contour.Circle(1.35f), 0.06f, Palette.Sky.WithAlpha(0.6f)).Outlined(0).Unshaded(),
            Shapes.Stroke(0.11f, Color.White, "M-0.85 0.1 Q-0.75 0.75 -0.1 0.85").Outlined(0).Unshaded()).At(0, 3)).InHand(22);

    /// <summary>
    /// Measures from positive x towards positive z. Adding 360 and taking the remainder moves
    /// Atan2's negative half above 180, so the hat's 20-degree columns count from 0 to 17 without a
    /// break.
    /// </summary>
    private static float Degrees(Vector3 point) => (float.RadiansToDegrees(MathF.Atan2(point.Z, point.X)) + 360) % 360;

    /// <summary>
    /// The two parities add up to 0, 1 or 2, which gives plain tan, 40 percent brown or 80 percent
    /// brown; column 3 with row 2 gives 40.
    /// </summary>
    private static Color Check(float column, float row) => Color.Lerp(Tan, Brown, 0.4f * (((int)column & 1) + ((int)row & 1)));
}
