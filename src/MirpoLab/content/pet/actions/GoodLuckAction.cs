/*
 * Runs a charm in three stages, divided by the times Prayer and Granted: chanting with a pouch,
 * praying with both wings together, and rejoicing once the wish is granted. Chant and Pray move
 * the pet, Clover builds the stand, crystal and plant and times them to the same two moments, and
 * Script adds the celebration. Shifting either constant therefore moves pet and props together.
 */
namespace MirpoLab.Content;

/// <summary>おまじない: swings a lucky pouch and prays over a crystal ball until a four-leaf clover has grown in it.</summary>
internal sealed class GoodLuckAction : PetAction
{
    private const float Prayer = 2.7f;
    private const float Granted = 4.8f;

    /// <summary>
    /// Centre of the crystal, from which stand, clover and stars take their places. With a radius
    /// of 2.4 its underside lies at 2.8, sunk 0.3 into the stand's rim at 3.1.
    /// </summary>
    private static readonly Vector3 Ball = new(5.2f, 5.2f, -1.5f);

    public override float Portrait => 2.3f;

    protected override void Script()
    {
        Root.Move(0, 0.35f, x: -3);
        Waddle(0, 0.35f, 1);
        Chant();
        Pray();
        Clover();

        Face(Granted, Eyes.Sparkling);
        OpenBeak(Granted, End - 0.4f);
        Body.Turn(Granted - 0.1f, Granted + 0.2f, x: 6).Sway(Granted + 0.7f, End - 0.3f, 2, z: 7);
        Wings.Raise(Granted - 0.1f, Granted + 0.2f, 100, Ease.OutBack);
        Jump(Granted + 0.1f, Granted + 0.6f, 2);
        Face(Granted + 1, Eyes.Happy);
    }

    /// <summary>
    /// The heart is pushed out from the origin before callers turn it, so turning swings it round
    /// the stem's end instead of spinning it in place.
    /// </summary>
    private static Mesh Leaf() => Shapes.Puffy(Contour.Heart(0.72f), 0.3f, Palette.Go).At(0, 0.78f).Outlined(0.6f).Unshaded();

    private static Mesh Stand() => Mesh.Of(
        Shapes.Lathe(Palette.Dusk, "M2.7 0 L2.3 1.7 L2 1.9"),
        Shapes.Torus(2.65f, 0.16f, Palette.Sun).At(0, 0.2f),
        Shapes.Lathe(Palette.Sun, "M1.6 1.9 L1.1 2.4 L1.7 3.1"),
        Shapes.Flat(Contour.Star(0.55f), Palette.Sun).Turned(x: 13).At(0, 1.05f, -2.52f));

    private static Mesh Pouch() => Mesh.Of(
        Shapes.Stroke(0.08f, Color.White, "M0 0 L0 -1 M0 -1.2 C-1.3 -0.4 -1.3 -1.8 0 -1.2 C1.3 -0.4 1.3 -1.8 0 -1.2")
            .At(0, 0, -0.3f).Outlined(0.5f),
        Shapes.Slab(Contour.Path("M-0.5 -0.9 L0.5 -0.9 L1.1 -1.6 L1.1 -4 L-1.1 -4 L-1.1 -1.6"), 0.4f, Paints.Red),
        Shapes.Flat(Contour.Rectangle(1.1f, 1.8f, 0.1f), Palette.Sun).At(0, -2.8f, -0.23f),
        Shapes.Flat(Contour.Heart(0.42f), Palette.Heart).At(0, -2.8f, -0.27f)).Unshaded();

    private void Chant()
    {
        Face(0.2f, Eyes.Shut);
        Chatter(0.05f, Prayer, 11, 0.55f);
        Body.Turn(0.1f, 0.4f, y: -12).Sway(0.3f, Prayer, 3, z: 6);
        RightWing.Raise(0.1f, 0.4f, 75).Sway(0.4f, Prayer, 4, y: 20, z: 22);
        LeftWing.Raise(0.1f, 0.4f, 100);
        // Shown in two spans, because from Prayer to Granted the wings are joined and the left
        // hand has to be empty.
        Prop(Pouch(), LeftHand).At(-0.6f, 0, -0.9f).Show(0.15f, Prayer).Show(Granted, End - 0.1f)
            .Sway(0.3f, Prayer, 3, z: 24).Sway(Granted, End, 3, z: 18);
    }

    private void Pray()
    {
        Wings.Reach(Prayer - 0.1f, Prayer + 0.25f, 0.2f, 2.7f, -4.9f).Shake(Prayer + 0.25f, Granted - 0.1f, 6, y: 0.12f);
        Body.Turn(Prayer, Prayer + 0.3f, y: -5).Nod(Prayer + 0.2f, Granted - 0.7f, 2, x: -8)
            .Squash(Granted - 0.6f, Granted, 0.12f);
        Face(Granted - 0.45f, Eyes.Squeezed);
    }

    private void Clover()
    {
        Prop(Stand()).At(Ball.X, 0, Ball.Z);
        var crystal = Prop(Shapes.Ball(2.4f, Color.Hex(0xdccbff)).Glossy()).At(Ball.X, Ball.Y, Ball.Z)
            .Pulse(0.3f, Granted, 0.05f, 7).Squash(Granted - 0.2f, Granted + 0.2f, 0.15f);
        // Five sparkles, 72 degrees apart, circle at 3.3, clear of the crystal's 2.4. As a child
        // of the crystal, the ring also follows its pulse and squash.
        var ring = Prop(Mesh.Repeat(5, i => Signs.Sparkle(Palette.Sun).Scaled(0.55f).At(0, 3.3f).Turned(z: 72 * i)), crystal);
        ring.Show(0.3f, Granted + 0.1f).Spin(0.3f, Granted + 0.1f, z: -2, ease: Ease.InQuad);

        // Sits at a depth of -4.2, just in front of the crystal's nearest point at -3.9, so that
        // the ball does not hide it. At Granted it rises to 11 and grows to 1.9 times its size.
        var clover = Prop(Shapes.Stroke(0.08f, Palette.Go, "M0 0 Q-0.1 -1.1 0.35 -1.7").Outlined(0.6f))
            .At(Ball.X - 0.2f, Ball.Y + 0.35f, Ball.Z - 2.7f).Show(0.3f, End - 0.1f)
            .Move(Granted, Granted + 0.5f, Ball.X, 11, Ball.Z - 1.5f, Ease.OutBack).Scale(Granted, Granted + 0.5f, 1.9f)
            .Sway(Granted + 0.4f, End, 2, z: 10);
        // Leaves appear at 0.4, 0.95, 1.5 and 2.05, turned to 45, -45, -135 and -225 degrees.
        // Being children of the stem, they rise, grow and sway with it.
        for (var leaf = 0; leaf < 4; leaf++)
            Prop(Leaf(), clover).At(0, 0, -0.15f).Turned(z: 45 - (90 * leaf)).Show(0.4f + (0.55f * leaf), End);

        var luck = Mesh.Repeat(4, i => Leaf().Turned(z: 45 + (90 * i))).Scaled(0.6f);
        Emit(Effects.Stars with { Meshes = [luck, Signs.Heart(Palette.Heart)], Count = 6, Lifetime = 1.3f, Size = 1 },
            [Granted + 0.3f]).At(Ball.X, 10.5f, -4);
    }
}
