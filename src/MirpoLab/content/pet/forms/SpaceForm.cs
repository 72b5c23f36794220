/*
 * Dresses the pet in a space suit, with a helmet that is seen through although nothing in it is
 * transparent. FarWall makes a ball that shows just its inner far side, so the head in front of it
 * stays visible. BubbleRadius and BubbleY set the helmet's walls and the height for things resting
 * on top, while the highlight and the aerial are placed by hand about its centre. The tanks, the
 * controls and the lands of the globe come from small helpers.
 */
namespace MirpoLab.Content;

/// <summary>スペースミルポ: a bubble helmet, a white suit, rocket tanks, and the blue Earth that it loves.</summary>
internal sealed class SpaceForm : PetForm
{
    private const float BubbleRadius = 4.8f;
    private const float BubbleY = 5.8f;

    public override Color Skin => Color.Hex(0x8cc8ff);
    public override Color Wings => Palette.Coral;
    public override Color? Belly => null;
    public override Mesh Sprout => base.Sprout.Scaled(0.82f);
    /// <summary>
    /// Comes to 5.8 + 4.8 + 0.2 = 10.8, just above the top of the bubble.
    /// </summary>
    public override float HatTop => BubbleY + BubbleRadius + 0.2f;

    /// <summary>
    /// The second wall is 0.19 larger and of ink, so it shows as a rim round the pale one and does
    /// the work of the outline that FarWall turns off.
    /// </summary>
    public override Mesh Hat => Mesh.Of(
        FarWall(BubbleRadius, Color.Hex(0xe2f6ff)),
        FarWall(BubbleRadius + 0.19f, Palette.Ink),
        Shapes.Stroke(0.2f, Color.White, "M-3.2 1.6 Q-2.8 2.9 -1.7 3.4").Outlined(0).Unshaded().At(0, 0, -2.6f),
        Shapes.Rod(0.1f, Palette.Ink, new(3, 3.7f, 0), new(3.8f, 4.8f, 0)).Outlined(0),
        Signs.Star(Palette.Sun).Scaled(0.75f).At(4, 5.1f)).At(0, BubbleY);

    public override Mesh Clothes => Mesh.Of(
        Gear.Pants(3, Color.White),
        Gear.Band(2.65f, 3.2f, Palette.Coral, 0.36f),
        PetBody.Pin(Controls, 0, 1.95f, 0.3f));

    public override Mesh Back =>
        Tank.Turned(z: -16).At(3, 1.9f, 4.7f).BothSides() + Shapes.Box(4.6f, 2, 1.6f, Gear.Steel, 0.4f).At(0, 3, 4.2f);

    public override Mesh WingWear => Gear.Sleeve(Color.White);
    public override Mesh Shoe => Gear.Boot(Color.White, Palette.Coral);

    public override Mesh Held => Mesh.Of(
        Shapes.Ball(0.85f, Color.Hex(0x4aa3f5)).Scaled(1.59f).Glossy(),
        Land(0.7f, 25, 35), Land(0.5f, -15, 15), Land(0.55f, 5, -45), Land(0.75f, 10, 170)).At(1.2f, 1.3f, -0.8f);

    private static Mesh Controls =>
        Shapes.Box(2.2f, 0.95f, 0.4f, Gear.Navy, 0.18f).Outlined(0.7f)
        + Mesh.Repeat(3, i => Shapes.Flat(Contour.Circle(0.22f), i == 1 ? Gear.Red : Palette.Sun).At(0.62f * (i - 1), 0, -0.23f));

    private static Mesh Tank => Mesh.Of(
        Shapes.Lathe(Color.White, "M0.9 0 L1.2 0.5 L1.2 3.4", 16),
        Shapes.Lathe(Gear.Red, "M1.2 3.4 Q1.1 4.6 0 5.3", 16),
        Shapes.Cone(0.85f, 0.7f, Gear.Steel, 0.5f).At(0, -0.7f),
        Shapes.Slab(Contour.Path("M1.1 1.8 L2.3 0.4 L2.3 -0.6 L1 0.3"), 0.25f, Gear.Red));

    /// <summary>A ball turned inside out shows only what lies behind the head, so the helmet is round from every side.</summary>
    private static Mesh FarWall(float radius, Color color)
    {
        // The arc starts at -36 degrees, not -90, so the ball is open below for the neck: with
        // radius 4.8 it ends about 2.8 under its centre, near y 3 on the pet.
        var ball = Shapes.Lathe(color, Contour.Arc(radius, radius, -36, 90, 10), 28).Outlined(0).Unshaded();
        // Reversing the whole list turns a triangle (a, b, c) into (c, b, a), which flips the side
        // it is seen from. The vertices stay as they are, and the reversed indices go into a new
        // list.
        return new Mesh(ball.Vertices, [.. Enumerable.Reverse(ball.Indices)]);
    }

    /// <summary>
    /// The cap spans 42 degrees per unit of radius, which on a ball of 1.4 is about the radius
    /// measured along the ground: 0.7 gives 29.4 degrees. It lies just above the sea, whose radius
    /// is 0.85 * 1.59 = 1.35. The tilt from the pole must come before the turn about y, or the
    /// latter would only spin the cap in place.
    /// </summary>
    private static Mesh Land(float radius, float north, float west) =>
        Shapes.Lathe(Palette.Go, Contour.Arc(1.4f, 1.4f, 90 - (42 * radius), 90, 3), 9).Outlined(0)
            .Turned(x: north - 90).Turned(y: west);
}
