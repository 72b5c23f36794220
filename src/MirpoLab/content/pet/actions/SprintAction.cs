/*
 * Schedules a run as moves of Root: back to the start, through the gate between Go and Tape, a
 * slowdown until Stop and a hop home. Script builds the track and gate and parts the tape, while
 * Dash adds what belongs to the run itself, such as speed streaks, whirling feet and dust.
 */
namespace MirpoLab.Content;

/// <summary>走る: tears down a running track, its feet a blur, and bursts through the tape under the chequered banner.</summary>
internal sealed class SprintAction : PetAction
{
    private const float Go = 0.3f;
    private const float Tape = 1.35f;
    private const float Stop = 1.6f;
    private const float GateWidth = 10.4f;

    public override float Portrait => 1;

    protected override void Script()
    {
        Prop(Track()).Show(0, End - 0.03f);
        var gate = Prop(Gate()).At(5.8f, 0, 0.5f).Turned(y: 52).Show(0, End - 0.03f);
        foreach (var side in (int[])[-1, 1])
        {
            // Each half hangs from its own post: the prop sits at ±5.2 and its 5.2-wide box is
            // shifted 2.6 inwards, so the halves meet in the middle and swing open about the
            // posts.
            Prop(Shapes.Box(GateWidth / 2, 0.8f, 0.1f, Palette.Heart).At(-side * GateWidth / 4, 0).Unshaded(), gate)
                .At(side * GateWidth / 2, 3).Turn(Tape - 0.1f, Tape + 0.25f, y: side * 70, z: side * 32, ease: Ease.OutBack);
        }

        Face(0, Eyes.Keen);
        // The ease averages a steady pace with a quadratic one, so the run starts at half its mean
        // speed instead of from rest.
        Root.Move(0, Go, -5.8f).Turn(0, Go, y: -55).Move(Go, Tape, 3, ease: t => (t + Ease.InQuad(t)) / 2)
            .Move(Tape, Stop, 5, ease: Ease.OutQuad).Turn(Tape, Stop).Move(Stop + 0.25f, End - 0.1f);
        Hip.Hop(0, Go, 1).Turn(0.1f, Go + 0.1f, x: -20).Move(0.1f, Go, y: 0.8f).Turn(Tape, Stop).Move(Tape, Stop);
        Body.Turn(0, Go, y: 24).Turn(Tape, Stop);
        Dash();

        Face(Tape, Eyes.Happy);
        OpenBeak(Tape - 0.3f, End - 0.15f);
        Wings.Raise(Tape, Tape + 0.2f, 110, Ease.OutBack);
        Emit(Effects.Confetti with { Lifetime = 0.8f }, [Tape]).At(6, 10, -2);
        Jump(Stop + 0.25f, End - 0.15f, 1.8f);
    }

    private static Mesh Track() => (Shapes.Box(19, 0.1f, 9, Color.Hex(0xf08a6c)).At(0, 0.05f)
        + Mesh.Repeat(4, i => Shapes.Box(18.6f, 0.06f, 0.3f, Color.White).At(0, 0.13f, 2.6f * (i - 1.5f)).Outlined(0)))
        .Unshaded();

    private static Mesh Gate() => Mesh.Of(
        Shapes.Cylinder(0.28f, 15, Palette.Sun).At(GateWidth / 2, 0).BothSides(),
        Mesh.Repeat(16, i => Shapes.Box(GateWidth / 8, 1.1f, 0.1f, (i + (i / 8)) % 2 == 0 ? Palette.Ink : Color.White)
            .At(GateWidth / 8 * ((i % 8) - 3.5f), 14.2f - (1.1f * (i / 8))).Outlined(0.3f)).Unshaded());

    private void Dash()
    {
        Waddle(Go, Tape, 5, 2.2f);
        Wings.Raise(0, Go, 25);
        RightWing.Sway(Go, Tape, 5, x: -70);
        LeftWing.Sway(Go, Tape, 5, x: 70);

        // The 55° turn cancels Root's -55°, so the streaks and dust point along the track and not
        // where the pet faces.
        var wake = Prop(Mesh.Empty, Root).Turned(y: 55).Show(Go, Tape + 0.2f);
        var streaks = Shapes.Stroke(0.16f, Color.White, "M-4 8 L-6.8 8 M-4.8 6.2 L-8.6 6.2 M-5 4.4 L-7.6 4.4");
        Prop(streaks.Outlined(0.6f).Unshaded(), wake).Shake(Go, Tape, 6, x: 0.5f);
        var foot = Shapes.Puffy(Contour.Ellipse(0.8f, 0.5f), 0.4f, Color.Hex(0xffab38)).At(0, 1.05f);
        var whirl = Shapes.Flat(Contour.Circle(1.5f), Palette.Butter) + Mesh.Repeat(4, i => foot.Turned(z: 90 * i));
        // The oval scale sits on this parent and the spin on its child, so the feet run round
        // while the oval stays upright.
        var wheel = Prop(Mesh.Empty, wake).At(-0.3f, 1.6f, -3.8f).Scale(0, 0, 1.5f, 0.9f, 1);
        Prop(whirl.Outlined(0.5f).Unshaded(), wheel).Spin(Go, Tape + 0.2f, z: -4);
        Emit(Effects.Dust with { Count = 9, Duration = Tape - Go, Burst = 0, Velocity = new(-12, 4, 0), Size = 1.4f }, [Go], wake)
            .At(-3, 1, -1);
    }
}
