/*
 * Plays a meal of three bites and the contented pat after it. Script lays the table and hangs one
 * rice ball for each stage on an empty mover in the right hand. For each entry of Bites it swaps
 * the stage and calls Bite, which moves beak, wings, body and eyes. Leftovers is indexed along
 * with Bites, so each bite needs an outline of its own.
 */
namespace MirpoLab.Content;

/// <summary>ごはん: at a laid table, munches a huge rice ball in three bites and pats its full belly.</summary>
internal sealed class EatAction : PetAction
{
    private const float Full = 2.5f;

    /// <summary>
    /// Bite starts 0.32 before its time and goes on until 0.44 after it, so bites less than 0.76
    /// apart would overlap. The last one ends at 2.49, just before Full.
    /// </summary>
    private static readonly float[] Bites = [0.45f, 1.25f, 2.05f];

    // The rice ball's left side and top: whole, and after each bite but the last.
    private static readonly string[] Leftovers =
    [
        "Q-2.7 -1.7 -2.1 -0.4 L-0.9 1.7 Q0 2.9 0.9 1.7",
        "Q-2.7 -1.7 -2.1 -0.4 L-1.85 0.05 Q-1.1 -0.2 -0.85 0.5 Q0 0.4 0 1.2 Q0.7 1.2 0.7 1.9 L0.9 1.7",
        "Q-2.7 -1.7 -2.1 -0.4 Q-1.5 -0.9 -0.8 -0.2 Q0 -0.6 0.6 0.1 Q1.3 -0.2 1.6 0.5",
    ];

    public override float Portrait => 0.24f;

    /// <summary>
    /// Built on first use and then kept, so the bowl, the flying grains and the one stuck to the
    /// pet share a mesh.
    /// </summary>
    private static Mesh Grain =>
        field ??= Shapes.Puffy(Contour.Ellipse(0.26f, 0.15f), 0.2f, Color.White).Outlined(0.5f).Unshaded();

    protected override void Script()
    {
        Root.Move(0, 0.25f, x: 1.5f);
        var table = Prop(Table()).At(-6.4f, 0, -2);
        Emit(new ParticleStyle(Shapes.Stroke(0.13f, Color.White, "M0 -0.7 C-0.7 -0.1 0.7 0.1 0 0.7").Outlined(0.5f).Unshaded())
        { Count = 5, Duration = 2.2f, Area = new(1, 0, 0), Velocity = new(0, 1.6f, 0) }, [0], table).At(0, 6.3f);

        var hand = Prop(Mesh.Empty, RightHand).At(0, 1.5f, -1).Turned(z: 10).Scaled(1.12f);
        RightWing.Reach(0, 0.15f, 4.9f, 2.2f, -3.6f);
        LeftWing.Raise(0, 0.3f, 30);
        foreach (var (i, time) in Bites.Index())
        {
            // The stages swap at once, in the middle of the bite.
            var stage = Prop(RiceBall(Leftovers[i]), hand).Show(i == 0 ? 0 : -1, End).Scale(time, time + 0.01f, 0);
            // A later stage waits at scale zero and grows at the bite before, in the same 0.01 in
            // which its predecessor shrinks. Stage 1 is thus seen from 0.45 to 1.25, and nothing
            // is left after 2.05.
            if (i > 0)
                stage.Scaled(0).Scale(Bites[i - 1], Bites[i - 1] + 0.01f, 1);
            Bite(time);
        }
        Emit(Effects.Splash with { Meshes = [Grain], Spin = 300, Size = 1.2f }, Bites, Body).At(1, 4, -5.5f);
        var stuck = PetBody.Front(-1.3f, 3.8f, 0.2f);
        Prop(Grain, Body).At(stuck.X, stuck.Y, stuck.Z).Turned(z: 30).Show(Bites[0], End - 0.1f);

        Face(Full, Eyes.Hearts);
        Wings.Reach(Full - 0.25f, Full, 2.2f, 2.2f, -4.2f).Bob(Full, End - 0.3f, 2, z: -0.5f);
        Body.Turn(Full - 0.1f, Full + 0.15f, x: 8).Scale(Full - 0.2f, Full + 0.1f, 1.12f, 0.97f, 1.08f, Ease.OutBack);
        OpenBeak(Full, End - 0.2f, 0.7f);
        Emit(Effects.Hearts with { Count = 2, Duration = 0.2f, Lifetime = 0.6f }, [Full]).At(6.5f, 7, -2);
    }

    /// <summary>
    /// The inserted piece goes on from (-1.3, -1.7) and must end on the right edge, or that side
    /// would change its slant: the last one's (1.6, 0.5) lies close to the line from (0.9, 1.7) to
    /// (2.1, -0.4).
    /// </summary>
    private static Mesh RiceBall(string top) => Mesh.Of(
        Shapes.Slab(Contour.Path($"M-1.3 -1.7 {top} L2.1 -0.4 Q2.7 -1.7 1.3 -1.7"), 1, Color.White).Unshaded(),
        Shapes.Box(1.7f, 1.3f, 1.15f, Color.Hex(0x2f5148)).At(0, -1.1f).Outlined(0));

    private static Mesh Table()
    {
        // The grains spread from -60 to 60 degrees and take turns at two heights. The higher ones
        // sit closer to the axis because the dome narrows there.
        var bowl = Mesh.Of(
            Shapes.Lathe(Palette.Head, "M0.9 0 L0.9 0.3 Q1.9 0.6 2 1.8"),
            Shapes.Dome(1.75f, 1.5f, Color.White).At(0, 1.8f).Unshaded(),
            Mesh.Repeat(7, i => Grain.Turned(z: 50 * i).At(0, i % 2 == 0 ? 0.45f : 1.05f, i % 2 == 0 ? -1.75f : -1.35f)
                .Turned(y: 20 * (i - 3)).At(0, 1.8f)));
        return Mesh.Of(
            Shapes.Cylinder(3, 0.45f, Paints.Wood).At(0, 1.4f),
            Shapes.Rod(0.28f, Paints.Wood, new(1.5f, 1.3f, -1.5f), new(1.8f, 0.3f, -1.8f)).Around(4),
            bowl.At(0, 1.85f, 0.3f),
            Mesh.Repeat(2, i => Shapes.Rod(0.12f, Palette.Coral, new(-2.2f, 2, -2.3f), new(2, 2.2f, -2.3f)).Outlined(0.6f)
                .At(0, 0.4f * i)));
    }

    private void Bite(float time)
    {
        Face(time - 0.3f, Eyes.Sparkling);
        OpenBeak(time - 0.32f, time + 0.04f, 1.5f);
        // The wing arrives exactly at the bite's time, when Script swaps the stages, and stays for
        // 0.08 before it draws back.
        RightWing.Reach(time - 0.16f, time, 2, 2, -4.4f, Ease.InQuad).Reach(time + 0.08f, time + 0.3f, 4.7f, 2.4f, -3.6f);
        Body.Squash(time - 0.32f, time - 0.02f, -0.08f).Squash(time, time + 0.44f, 0.08f, 2);
        Face(time, Eyes.Happy);
        Chatter(time + 0.04f, time + 0.44f, 2, 0.35f);
        LeftWing.Flap(time, time + 0.44f, 2, 30);
    }
}
