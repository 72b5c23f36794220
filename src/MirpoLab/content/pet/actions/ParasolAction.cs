/*
 * Opens a parasol in the pet's hand, drops a ball and then a box on it, and tosses both off at
 * Finish. The props form a chain: the handle hangs from the hand, an empty prop marks the top of
 * the shaft, and the canopy, ball and box hang from that. Since the canopy spins as a sibling of
 * the two toys, they share its tilt without being whirled round with it. The canopy is open by
 * 0.5, and nothing may land before then.
 */
namespace MirpoLab.Content;

/// <summary>かさまわし: opens a paper parasol and twirls it, with a ball and then a wooden box running round on top.</summary>
internal sealed class ParasolAction : PetAction
{
    private const float Radius = 5;
    private const float Shaft = 6.9f;
    private const float Rise = 1.6f;
    /// <summary>
    /// The moment of the toss. The pet's steps and wing beats stop here, the toys hop off and the
    /// confetti starts.
    /// </summary>
    private const float Finish = 4.05f;

    private static readonly Color Red = Color.Hex(0xf2566e);

    public override float Portrait => 2.05f;

    protected override void Script()
    {
        Root.Move(0, 0.4f, x: -3.4f).Shake(2.3f, Finish, 1, x: -1.8f);
        Waddle(0, 0.4f, 1);
        Waddle(2.3f, Finish, 4, vigour: 0.7f);
        Body.Squash(0.1f, 0.5f, 0.12f).Sway(0.7f, 2.3f, 2, z: 3);
        RightWing.Reach(0, 0.3f, 5.6f, 4.2f, -1.6f).Bob(0.6f, Finish, 14, y: 0.2f);
        LeftWing.Raise(0.3f, 0.6f, 60).Flap(0.7f, Finish, 5, 25).Raise(Finish, Finish + 0.2f, 110);
        Face(0.3f, Eyes.Up);
        Face(1.55f, Eyes.Happy);
        OpenBeak(1.55f, 2.3f);
        Face(2.6f, Eyes.Keen);
        Face(3.3f, Eyes.Up);
        Face(Finish, Eyes.Wink);
        OpenBeak(Finish, 4.8f);

        var handle = Shapes.Rod(0.17f, Color.Hex(0xe3b877), default, new(0, Shaft + 1, 0))
            + Shapes.Rod(0.3f, Red, new(0, -1, 0), new(0, 0.8f, 0));
        var parasol = Prop(handle, RightHand).At(0, 0, -0.6f).Turned(z: -35).Show(0, End - 0.1f).Turn(0.15f, 0.5f, x: -10, z: -20)
            .Bob(Finish - 0.2f, Finish + 0.2f, 1, y: -0.7f);
        var top = Prop(Mesh.Empty, parasol).At(0, Shaft).Turned(x: -4, z: 13);
        // Folded, the canopy is a thin, tall shape 3.4 down the shaft. It grows and slides up
        // together between 0.2 and 0.5, and closes in reverse from 4.6, while the toys are in the
        // air.
        Prop(Canopy(), top).At(0, -3.4f).Scale(0, 0, 0.16f, 3, 0.16f)
            .Scale(0.2f, 0.5f, 1, Ease.OutBack).Move(0.2f, 0.5f, ease: Ease.OutBack).Spin(0.5f, 4.6f, y: 5)
            .Scale(4.6f, 4.85f, 0.16f, 3, 0.16f).Move(4.6f, 4.85f, y: -3.4f);

        // Each toy falls for 0.3 from its start before it wanders, so the ball lands at 0.8. The
        // box lands at 1.6, which is why its own hops start there. The side keeps them apart, at x
        // -2.4 and 2.4, and makes one rise as the other sinks.
        Run(Prop(Ball(), top), from: 0.5f, side: -1).Spin(0.5f, End, z: 8);
        Run(Prop(Measure(), top), from: 1.3f, side: 1).Spin(1.3f, End, z: 5).Hop(1.6f, Finish, 0.4f, 12);
        Emit(Effects.Confetti with { Lifetime = 0.9f, Velocity = new(0, 6, 0), Size = 1.2f }, [Finish]).At(3, 12.5f, -4);
    }

    /// <summary>Drops a thing on the canopy, lets it wander there, and tosses it off at the finish.</summary>
    private static Mover Run(Mover thing, float from, int side) => thing
        .At(2.4f * side, 4.2f, -0.3f).Show(from, 4.65f).Move(from, from + 0.3f, 2.4f * side, 2.25f, -0.3f, Ease.InQuad)
        .Shake(from + 0.3f, Finish, 3, x: 0.7f, y: -0.22f * side).Hop(Finish, 4.65f, 1.6f);

    private static Mesh Canopy()
    {
        // Six points run from the rim at (5, 0) to (0.19, 1.6). Dividing by 5.2 instead of 5 stops
        // the slope just short of the axis, and the cone on top covers the small opening.
        Vector2[] slope = [.. Enumerable.Range(0, 6).Select(i => new Vector2(Radius * (1 - (i / 5.2f)), Rise * i / 5))];
        // Colours by distance from the axis: from 2.1 to 3.05 the paper is a white ring, and
        // elsewhere twelve sectors alternate between two reds.
        Color PaperAt(Vector3 point) => (new Vector2(point.X, point.Z).Length() / Radius) switch
        {
            > 0.42f and < 0.61f => Color.White,
            _ => Sectors.Of(point, 12) % 2 == 0 ? Red : Color.Hex(0xff93a6),
        };
        return Mesh.Of(
            Shapes.Lathe(Red, [new(Radius, -0.15f), .. slope], 24).Painted(PaperAt).Unshaded(),
            Shapes.Box(0.5f, 0.14f, 0.14f, Palette.Sun).Outlined(0.6f).At(Radius + 0.1f, -0.1f).Around(12),
            Shapes.Cone(0.55f, 0.6f, Palette.Dusk, 0.35f).At(0, Rise - 0.15f));
    }

    private static Mesh Ball() => Shapes.Ball(1.25f, Color.White)
        .Painted(point => Sectors.Of(point, 10) % 2 == 0 ? Palette.Head : Palette.Sun).Turned(x: 70);

    /// <summary>
    /// The front of the box is at -0.6, so the square at -0.63 shows just before it.
    /// </summary>
    private static Mesh Measure() => Shapes.Box(1.9f, 1.9f, 1.2f, Color.Hex(0xf3d39b), 0.1f)
        + Shapes.Flat(Contour.Rectangle(1.3f, 1.3f), Color.Hex(0xc99658)).At(0, 0, -0.63f);
}
