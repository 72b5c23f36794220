/*
 * Builds a toy boat piece by piece, then lets the pet celebrate. Script alternates Snip, which
 * cuts a sail and sends it to the boat, with Tap, which drives in a nail. Sails, nails, mast and
 * star are children of _boat, so its hop at Done carries them along. The constructor makes the
 * hammer, scissors and boat that these methods share, so Script can run only after it.
 */
namespace MirpoLab.Content;

/// <summary>工作: snips two paper sails with big scissors, hammers at a wooden hull, and has made a toy boat.</summary>
internal sealed class CraftAction : PetAction
{
    private const float Done = 4.7f;

    /// <summary>
    /// The boat's place in the scene, which the bench follows in x and z. The bench top ends at 1.8
    /// + 0.55 / 2 = 2.075, just below the hull's 2.1.
    /// </summary>
    private static readonly Vector3 Hull = new(7.9f, 2.1f, -1);

    private readonly Mover _hammer;
    private readonly Mover _scissors;
    private readonly Mover _boat;

    public CraftAction()
    {
        _hammer = Prop(Hammer(), RightHand).At(-0.4f, 0, -1.6f);
        // The mesh is empty because this mover is only the joint that the two blades and the paper
        // hang from.
        _scissors = Prop(Mesh.Empty, LeftHand).At(-0.5f, 1.3f, -1).Turned(z: 6);
        _boat = Prop(Boat()).At(Hull.X, Hull.Y, Hull.Z);
    }

    public override float Portrait => 4.42f;

    protected override void Script()
    {
        Root.Move(0, 0.3f, x: -1.9f);
        Prop(Bench()).At(Hull.X, 0, Hull.Z);
        Wings.Raise(0, 0.2f, 45);
        _hammer.Show(0, End);
        _scissors.Show(0, End);
        foreach (var side in (int[])[-1, 1])
        {
            // One blade serves as both halves: the sign mirrors it, sets it apart in depth and
            // flips its angles. Each half rests 22 degrees off the middle and nods 19 towards it,
            // which leaves 3, so the blades nearly close without crossing.
            Prop(Blade().Scaled(side, 1, 1), _scissors).At(0, 0, 0.12f * side).Turned(z: -22 * side)
                .Nod(0.05f, 0.85f, 2, z: 19 * side).Nod(2.1f, 3.1f, 3, z: 19 * side).Nod(Done, 5.6f, 2, z: 19 * side);
        }

        Snip(0, 0.85f, Palette.Heart, "M0.25 0 L2.7 0 L0.25 4");
        Tap(0.95f, 3, 0.2f, nailX: -1.4f);
        // The mast shows at 1.4, before the first sail lands at 0.85 + 0.9 = 1.75.
        Prop(Shapes.Rod(0.15f, Paints.Wood, Vector3.Zero, new(0, 5, 0)), _boat).At(0, 1.3f).Show(1.4f, End);
        Snip(2, 3.1f, Palette.Sun, "M-0.25 0 L-0.25 3.2 L-2 0");
        Tap(3.3f, 3, 0.3f, nailX: -2.1f);

        Face(Done - 0.4f, Eyes.Sparkling);
        OpenBeak(Done - 0.4f, End - 0.3f);
        Body.Turn(Done - 0.6f, Done - 0.3f);
        Wings.Raise(Done - 0.1f, Done + 0.2f, 90);
        Jump(Done, Done + 0.5f, 1.8f);
        Face(Done + 0.6f, Eyes.Happy);
        Prop(Signs.Star(Palette.Head).Scaled(0.8f), _boat).At(0, 6.6f).Show(Done - 0.5f, End);
        _boat.Hop(Done, Done + 0.5f, 1.4f).Sway(Done, End - 0.3f, 2, z: 8);
        Emit(Effects.Sparkles, [Done], _boat).At(0, 4, -2);
    }

    private static Mesh Hammer() =>
        Shapes.Rod(0.24f, Palette.Body, new(0, -0.6f, 0), new(0, 3, 0))
        + Shapes.Box(2.5f, 1.25f, 1.25f, Color.Hex(0x8d93b8), 0.25f).At(0, 3);

    // About the rivet.
    private static Mesh Blade() => Mesh.Of(
        Shapes.Slab(Contour.Path("M-0.3 -0.5 L-0.2 3.6 Q0.9 2.2 0.35 -0.5"), 0.14f, Paints.Steel).Outlined(0.8f),
        Shapes.Torus(0.62f, 0.22f, Palette.Head).Turned(x: 90).At(-0.25f, -1.35f).Outlined(0.8f),
        Shapes.Flat(Contour.Circle(0.17f), Palette.Ink).At(0, 0, -0.1f)).Unshaded();

    private static Mesh Boat() =>
        Shapes.Slab(Contour.Path("M-1.9 0 L1.9 0 L2.9 1.5 L-2.7 1.5"), 1.6f, Color.Hex(0xf3d3a0))
        + Mesh.Repeat(3, i => Shapes.Flat(Contour.Circle(0.28f), Palette.Head).At(1.1f * (i - 1), 0.8f, -0.83f));

    private static Mesh Bench() => Mesh.Of(
        Shapes.Box(6.4f, 0.55f, 4, Paints.Wood, 0.15f).At(0, 1.8f),
        Shapes.Box(0.6f, 1.6f, 3.4f, Paints.Wood).At(2.4f, 0.8f).BothSides(),
        Shapes.Cylinder(0.6f, 1.3f, Palette.Sun).At(-0.6f, 0, -2.6f),
        Shapes.Cone(0.4f, 0.8f, Palette.Coral, 0.1f).At(-0.6f, 1.3f, -2.6f),
        Shapes.Torus(0.5f, 0.22f, Palette.Go).Turned(x: 90).At(1.1f, 0.72f, -2.6f));

    /// <summary>Cuts a sheet of paper down to a sail, which flies over to the boat.</summary>
    private void Snip(float from, float to, Color color, string sail)
    {
        Face(from + 0.05f, Eyes.Keen);
        Body.Turn(from, from + 0.25f, y: 14, z: 3);
        LeftWing.Flap(from, to, 1, 12);
        var dashes = Mesh.Repeat(5, i => Shapes.Flat(Contour.Rectangle(0.14f, 0.4f), Color.White).At(0, 0.7f * (i - 2), -0.08f));
        Prop(Shapes.Box(3.6f, 3.8f, 0.1f, color).Unshaded() + dashes, _scissors).At(0, 4.2f, 0.4f).Show(from, to + 0.1f)
            .Move(from, to, 0, 2.9f, 0.4f);
        Emit(Effects.Confetti with { Count = 7, Duration = to - from, Velocity = default, Scatter = new(6, 3, 0), Gravity = 2 },
            [from]).At(-8.3f, 7.5f, -1.5f);
        // The sail is a child of the boat even while it is far away: -16.3 + 7.9 = -8.4 puts its
        // start by the scissors, where the confetti falls. It shows 0.1 before the cut ends and
        // the sheet goes 0.1 after, so there is no moment without paper. It lands at x = 0 because
        // the path itself holds the offset from the mast.
        Prop(Shapes.Slab(Contour.Path(sail), 0.12f, color).Unshaded(), _boat).At(-16.3f, 5, 0).Show(to - 0.1f, End)
            .Move(to, to + 0.9f, 0, 2, 0, Ease.Linear).Hop(to, to + 0.9f, 9).Spin(to, to + 0.9f, z: -1);
    }

    private void Tap(float first, int times, float every, float nailX)
    {
        // Widens the span by half an interval at both ends, so that each hit falls in the middle
        // of its swing. Three taps from 0.95, 0.2 apart, give a span of 0.85 to 1.45 and hits at
        // 0.95, 1.15 and 1.35.
        var (from, to) = (first - (every / 2), first + (every * (times - 0.5f)));
        float[] hits = [.. Enumerable.Range(0, times).Select(i => first + (every * i))];
        Body.Turn(from - 0.15f, from + 0.1f, y: -10).Squash(from, to, 0.08f, times);
        Face(from, Eyes.Squeezed);
        Face(to, Eyes.Happy);
        RightWing.Raise(from - 0.15f, from, 100).Flap(from, to, times, -35).Raise(to, to + 0.2f, 45);
        _hammer.Nod(from, to, times, z: -72);
        var nail = Prop(Shapes.Lathe(Paints.Steel, "M0.1 0 L0.1 1.1 L0.4 1.1 L0.4 1.25").Outlined(0.7f), _boat)
            .At(nailX, 1.5f, -0.4f).Show(from - 0.4f, End);
        // Each hit drives the nail down to the next of 1.15, 0.82 and 0.49 in the 0.03 before it.
        // A fourth would need a smaller step, or the nail's head would sink into the hull.
        foreach (var (i, hit) in hits.Index())
            nail.Move(hit - 0.03f, hit, nailX, 1.15f - (0.33f * i), -0.4f);
        _boat.Squash(from, to, 0.08f, times);
        Emit(Effects.Stars with { Count = 4, Burst = 11, Lifetime = 0.35f, Size = 0.55f }, hits, _boat).At(nailX, 2.4f, -1.5f);
    }
}
