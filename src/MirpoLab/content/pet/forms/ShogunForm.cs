/*
 * Dresses the pet in a crested helmet, laced armour and a fan by overriding PetForm. Plates makes
 * the laced panels for both the skirt and the shoulders, and NeckGuard the two flared tiers under
 * the helmet. The sprout is emptied, since the helmet covers the place where it would stand. Horn,
 * Crest and TurnBack are modelled about their own origin, and Hat sets them in place.
 */
namespace MirpoLab.Content;

/// <summary>ショーグンミルポ: a helmet with a golden crest, laced armour and a war fan.</summary>
internal sealed class ShogunForm : PetForm
{
    private const string Horn = "M0 0 Q1.9 0.2 2.3 2 Q2.5 3 3.4 3.6 L2.5 3.5 L2.3 4.2 Q1.5 3.2 1.4 2.2 Q1.2 1 0 0.9";

    private static readonly Color Lacquer = Color.Hex(0x554a8f);

    public override Color Skin => Color.Hex(0xffcf9a);
    public override Color? Belly => null;
    public override Mesh Sprout => Mesh.Empty;
    public override float HatTop => 11.2f;

    /// <summary>
    /// The tiers of the neck guard overlap: the first falls from y 6.9 to 6 while it widens from
    /// 3.2 to 4.35, and the second starts at y 6.1 with radius 4.05, just under the first one's
    /// hem.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Dome(3.15f, 2.6f, Lacquer).Scaled(1, 1, 0.95f).At(0, 6.8f).Glossy(),
        Shapes.Cylinder(3.25f, 0.35f, Gear.Gold).Scaled(1, 1, 0.95f).At(0, 6.7f).Outlined(0.7f),
        Shapes.Ball(0.42f, Gear.Gold).At(0, 9.5f),
        Mesh.Repeat(2, i => NeckGuard(6.9f - (0.8f * i), 3.2f + (0.85f * i))),
        TurnBack.Turned(y: -15, z: 22).At(3.75f, 6.7f, -1.7f).BothSides(),
        Crest.Turned(x: 6).At(0, 7.1f, -3.2f));

    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(3.2f, Lacquer),
        Plates(2.3f).Turned(x: 16).At(0, 2.45f, -3.8f).Around(7).Scaled(1.06f, 1, 1),
        Gear.Band(2.3f, 2.6f, Gear.Gold, 0.4f).Outlined(0),
        PetBody.Pin(Gear.Disc(0.5f, 0.2f, Gear.Gold), 0, 2.7f, 0.65f));

    public override Mesh WingWear => Gear.Sleeve(Lacquer) + Plates(1.9f).Turned(y: -55).At(0.85f, 0.1f, -0.6f);
    public override Mesh Shoe => Gear.Boot(Lacquer, Gear.Gold);

    /// <summary>
    /// An arc from 35 to 145 degrees, with the origin put before it, closes into a wedge that is
    /// 110 degrees wide and upright. The smaller wedge and the disc are thicker than the gold one,
    /// 0.24 and 0.22 against 0.14, so they stand out from its faces.
    /// </summary>
    public override Mesh Held => Mesh.Of(
        Shapes.Slab([Vector2.Zero, .. Contour.Arc(3.3f, 3.3f, 35, 145, 10)], 0.14f, Gear.Gold).Unshaded(),
        Shapes.Slab([Vector2.Zero, .. Contour.Arc(1.2f, 1.2f, 35, 145, 5)], 0.24f, Lacquer).Outlined(0.5f),
        Gear.Disc(0.72f, 0.22f, Gear.Red).Outlined(0).Unshaded().At(0, 2.25f),
        Shapes.Rod(0.18f, Lacquer, new(0, -0.6f, 0), Vector3.Zero)).Scaled(0.88f).Turned(z: -22).At(0.3f, 0, -1.6f);

    /// <summary>
    /// Horn is one half that starts at x = 0, so its mirrored copy joins it in the middle, where
    /// the disc covers the join.
    /// </summary>
    private static Mesh Crest => Mesh.Of(
        Shapes.Slab(Contour.Path(Horn), 0.22f, Gear.Gold).BothSides().Unshaded(),
        Gear.Disc(0.8f, 0.3f, Gear.Gold).At(0, 0.55f, -0.25f).Outlined(0.8f),
        Shapes.Flat(Contour.Circle(0.46f), Gear.Red).At(0, 0.55f, -0.43f));

    private static Mesh TurnBack =>
        Shapes.Slab(Contour.Rectangle(1.5f, 1.4f, 0.4f), 0.25f, Gear.Red)
        + Shapes.Flat(Contour.Circle(0.34f), Gear.Gold).At(0, 0, -0.15f);

    private static Mesh NeckGuard(float top, float radius) => Shapes.Sheet(Gear.Red, 0.16f, (u, v) =>
    {
        // The sweep is centred on 180 degrees, the back, and leaves 132 degrees open at the front
        // for the face.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(66, 294, u)));
        // Here v runs from the upper edge at 0 to the hem at 1, adding 1.15 to the radius and
        // taking 0.9 from the height. Only z is flattened, to match the body's oval.
        return (new Vector3(sin, 0, -cos * PetBody.Flatness) * (radius + (1.15f * v))) + new Vector3(0, top - (0.9f * v), 0);
    }, columns: 16, rows: 1);

    /// <summary>A panel of laced plates that hangs from the origin.</summary>
    private static Mesh Plates(float width) =>
        Shapes.Box(width, 1.4f, 0.2f, Gear.Red).At(0, -0.7f).Outlined(0.8f)
        + Mesh.Repeat(2, i => Shapes.Box(width, 0.16f, 0.26f, Gear.Gold).Outlined(0).At(0, -0.65f - (0.5f * i)));
}
