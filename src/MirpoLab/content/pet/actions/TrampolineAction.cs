/*
 * Schedules a climb onto a trampoline, two bounces of height 3.7 and 5, and a jump down at Off.
 * Bounce handles one flight and first calls Dip, which pushes the bed and the pet down together
 * before take-off; Script calls Dip itself for the last jump.
 */
namespace MirpoLab.Content;

/// <summary>ジャンプ: bounces on a trampoline, higher each time, until it can spread out like a star.</summary>
internal sealed class TrampolineAction : PetAction
{
    private const float Bed = 1.9f;
    private const float Radius = 5.4f;
    private const float Sink = 0.24f;
    private const float Off = 3.05f;

    public override float Portrait => 2.1f;

    protected override void Script()
    {
        var trampoline = Prop(Trampoline()).Show(0.05f, Off + 0.3f);
        Hip.Move(0, 0.42f, y: Bed, ease: Ease.OutQuad).Hop(0, 0.42f, 1.5f).Move(Off, Off + 0.4f, ease: Ease.InQuad);
        Face(0.3f, Eyes.Keen);
        // With Sink at 0.24 the dips run 0.42 to 0.66, 1.58 to 1.82 and 2.81 to 3.05, each
        // starting as the climb or flight before it ends. Moving one bounce alone would leave a
        // pause or an overlap.
        Bounce(trampoline, 0.66f, 1.58f, 3.7f);
        Face(0.8f, Eyes.Sparkling);
        Face(1.55f, Eyes.Squeezed);
        Bounce(trampoline, 1.82f, Off - Sink, 5);
        Face(1.9f, Eyes.Happy);
        Emit(Effects.Stars with { Count = 8, Burst = 26, Lifetime = 0.7f }, [2.2f]).At(0, 11, 1);
        Dip(trampoline, Off);
        Jump(Off, Off + 0.4f, 1.6f);
    }

    private static Mesh Trampoline() => Mesh.Of(
        Shapes.Torus(Radius, 0.5f, Color.White).Painted(point => Sectors.Of(point, 12) % 2 == 0 ? Palette.Head : Palette.Sun)
            .At(0, Bed),
        Shapes.Cylinder(Radius, 0.1f, Palette.Dusk).At(0, Bed - 0.1f).Outlined(0),
        Shapes.Rod(0.26f, Paints.Steel, new(Radius, Bed - 0.3f, 0), new(Radius + 0.3f, 0.25f, 0)).Around(6));

    private void Dip(Mover trampoline, float until)
    {
        trampoline.Squash(until - Sink, until, 0.3f);
        // Squashing by 0.3 lowers the bed by 0.3 × 1.9 = 0.57, and the hip drops as far to keep
        // the feet on it.
        Hip.Bob(until - Sink, until, 1, y: -0.3f * Bed);
    }

    private void Bounce(Mover trampoline, float from, float to, float height)
    {
        Dip(trampoline, from);
        Jump(from, to, height);
        OpenBeak(from + 0.1f, to - 0.1f);
        Wings.Raise(from, from + 0.25f, 110, Ease.OutBack).Raise(to - 0.2f, to + 0.1f, 10);
        Feet.Bob(from, to, 1, x: 1.3f, y: 0.3f).Nod(from, to, 1, z: 40);
        var spring = Shapes.Stroke(0.15f, Color.White, "M0 0 L0 2.6 M-1.8 0.3 L-2.1 2.2 M1.8 0.3 L2.1 2.2");
        Prop(spring.Outlined(0.6f).Unshaded()).At(0, Bed + 0.5f, -1).Show(from + 0.12f, to - 0.15f);
    }
}
