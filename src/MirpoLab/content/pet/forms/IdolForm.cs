/*
 * Supplies one pet form's colours, resting eyes, meshes and particle aura. The ribbon fills the
 * Sprout slot and the hair bunches fill the Hat slot, so the two are placed separately on the
 * head. The aura is a shared star style with some settings replaced.
 */
namespace MirpoLab.Content;

/// <summary>アイドルミルポ: a huge ribbon, two bunches, a frilled skirt and a microphone, in a shower of stars.</summary>
internal sealed class IdolForm : PetForm
{
    private static readonly Color Rose = Color.Hex(0xff5c93);
    private static readonly Color Hair = Color.Hex(0xffd98a);
    private static readonly Color Teal = Color.Hex(0x35cfc9);

    public override Color Skin => Color.Hex(0xfcc2ee);
    public override Color? Belly => null;
    public override Color Feet => Rose;
    public override Eyes RestingEyes => Eyes.Sparkling;
    public override float SproutY => 7.9f;
    public override float HatTop => 10.3f;

    public override Mesh Sprout => Mesh.Of(
        Tailoring.Bow(Rose, Palette.Sun, 3.2f),
        Shapes.Flat(Contour.Ellipse(0.6f, 0.25f), Palette.Shade(Rose)).Turned(z: 15).At(1.2f, 0.1f, -0.6f).BothSides())
        .Scaled(1.1f, 0.9f, 1).At(0, 0.9f, -0.5f);

    /// <summary>
    /// One bunch is drawn from its root at the origin, moved to the side of the head with its star
    /// in front, and mirrored.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        Shapes.Puffy(Contour.Path("M0 0 C0.6 1.4 2.7 1.2 2.7 -0.8 Q2.7 -1.7 3.2 -2.2 C1.6 -2.7 0.7 -1.4 0 0"), 1.5f, Hair)
            .At(2.9f, 6.9f, 0.2f),
        Signs.Star(Teal).Scaled(0.75f).Turned(z: -15).At(3.1f, 7.1f, -1.1f)).BothSides();

    /// <summary>
    /// The white frill is turned by 15 degrees so that it does not sit at the same angle as the
    /// rose one.
    /// </summary>
    public override Mesh Clothes => Mesh.Of(
        Tailoring.Frill(2.4f, 1.45f, 1.4f, Color.White).Turned(y: 15),
        Tailoring.Frill(3, 1.05f, 1.2f, Rose),
        Tailoring.Seam(3.05f, 0.2f),
        PetBody.Pin(Tailoring.Bow(Teal, Palette.Sun, 1).Outlined(0.8f), 0, 2.95f, 0.7f));

    /// <summary>
    /// The ball reaches down to 1.47 and so sinks into the handle, which ends at 1.8. The ring's
    /// radius of 0.95 exceeds the ball's 0.88, which lets it show around the middle.
    /// </summary>
    public override Mesh Held => Mesh.Of(
        Shapes.Cone(0.22f, 2.4f, Teal, 0.42f).At(0, -0.6f),
        Shapes.Ball(0.88f, Palette.Faint).Glossy().At(0, 2.35f),
        Shapes.Cylinder(0.95f, 0.25f, Palette.Sun).Outlined(0.6f).At(0, 2.1f)).At(0, 0.2f, -0.3f).InHand(24);

    public override ParticleStyle Aura => Effects.Stars with
    {
        Count = 5,
        Duration = 2,
        Lifetime = 1.6f,
        Burst = 17,
        Velocity = new(0, 5, 4),
        Drag = 2.4f,
        Spin = 90,
        Size = 0.65f,
    };
}
