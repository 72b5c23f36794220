/*
 * Moves the pet through falling asleep, dreaming and waking, with Asleep and Wakes as the hinges
 * that pose, quilt and dream share. The pet lies down by tipping its hip on top of the mattress,
 * while the quilt unfolds over it. The dream is a picture in a bubble with its own small props,
 * and it vanishes at Wakes. The stretch after waking uses some fixed times, so moving Wakes means
 * checking those as well.
 */
namespace MirpoLab.Content;

/// <summary>おひるね: flops into a futon, dreams of sheep leaping a fence in the sun, and wakes with a stretch.</summary>
internal sealed class NapAction : PetAction
{
    private const float Asleep = 0.5f;
    private const float Wakes = 7.3f;

    public override float Portrait => 3.95f;

    protected override void Script()
    {
        Prop(Futon.Mattress()).Show(0, End);
        // The quilt starts folded small, because the zero-length scale sets its size at time 0.
        // Squaring the sine in the drift gives four rises and no dips: at t = 1/8 it is 1, so the
        // quilt lifts by 0.2. This matches the body's pulse, which has a count of 4 over the same
        // span.
        Prop(Futon.Quilt()).At(7.1f, Futon.Height).Scale(0, 0, 0.4f, 0.35f, 1).Show(0, End).Scale(0.3f, 0.7f, 1)
            .Drift(0.7f, Wakes, t => new Vector3(0, 0.2f * MathF.Pow(float.SinPi(4 * t), 2), 0))
            .Scale(Wakes - 0.2f, Wakes + 0.15f, 0.4f, 0.35f, 1);
        Root.Move(0, 0.25f, -1, Futon.Height).Move(Wakes, Wakes + 0.4f, 0, Futon.Height);
        // Tips the pet over to lie down and, at Wakes, turns and moves it back to rest. The small
        // hop each way lifts it clear while it rolls.
        Hip.Turn(0, Asleep, z: 62).Move(0, Asleep, y: -0.3f).Hop(0, Asleep, 1.2f).Turn(Wakes, Wakes + 0.4f)
            .Move(Wakes, Wakes + 0.4f).Hop(Wakes, Wakes + 0.4f, 1);
        Wings.Reach(0.1f, Asleep, 1.6f, 1.6f, -2.6f);
        Face(0, Eyes.Sleepy);
        Face(Asleep, Eyes.Shut);
        Body.Scale(0.3f, 0.6f, 0.88f, 1.05f, 1).Pulse(0.7f, Wakes, 0.03f, 4).Scale(Wakes, Wakes + 0.3f, 1);
        Chatter(0, 3.6f, 2, 0.45f);
        Face(4.2f, Eyes.Happy);
        Chatter(4.4f, 5.6f, 4, 0.35f);
        Face(6, Eyes.Shut);
        var snores = new ParticleStyle(Signs.Snore) { Count = 7, Duration = 5.6f, Lifetime = 1.7f, Velocity = new(-1, 2.4f, 0) };
        Emit(snores with { Size = 1.2f }, [Asleep]).At(-4.6f, 9.4f, -3);
        Dream();

        Face(Wakes, Eyes.Squeezed);
        OpenBeak(Wakes + 0.3f, 8.3f);
        Wings.Raise(Wakes + 0.1f, Wakes + 0.6f, 120).Raise(8.3f, 8.6f, 0);
        // A negative squash stretches the body. The second, positive one begins at 8.3, just
        // before the stretch ends, and gives the settling dip.
        Body.Squash(Wakes + 0.3f, 8.4f, -0.17f).Squash(8.3f, 8.7f, 0.1f);
        Face(8.35f, Eyes.Happy);
    }

    private static Mesh Sheep() => Mesh.Of(
        Shapes.Stroke(0.13f, Palette.Ink, "M0.5 -0.5 L0.8 -1.15").Outlined(0).BothSides().At(0, 0, 0.1f),
        Billow.Of(1.35f, 1, 8, Color.White).Outlined(0.7f),
        Shapes.Slab(Contour.Ellipse(0.58f, 0.5f), 0.1f, Color.Hex(0xffd9bd)).Outlined(0.7f).Unshaded().At(-1.15f, 0.25f, -0.25f),
        Shapes.Flat(Contour.Circle(0.1f), Palette.Ink).At(-1.3f, 0.3f, -0.35f),
        Shapes.Slab(Contour.Circle(0.26f), 0.1f, Palette.Body).Outlined(0.6f).Unshaded().At(-0.72f, 0.6f, -0.4f));

    /// <summary>
    /// Two small balls lead up to the bubble, appearing at 0.5 and 0.65 before the picture at 0.8.
    /// </summary>
    private void Dream()
    {
        Prop(Shapes.Ball(0.35f, Color.White).Unshaded()).At(-2.2f, 9.7f, -1).Show(0.5f, Wakes);
        Prop(Shapes.Ball(0.55f, Color.White).Unshaded()).At(-1.3f, 10.8f, -1).Show(0.65f, Wakes);
        // The layers step towards negative z, the viewer's side, so that each is drawn before the
        // sky: meadow at -0.14, sun at -0.18, fence at -0.3. The sheep pass in front of them at
        // -0.6.
        var picture = Mesh.Of(
            Billow.Of(5, 3.4f, 11, Palette.Sky),
            Shapes.Flat(Contour.Path("M-3.4 -1.9 Q0 -1.1 3.4 -1.9 Q0 -3.8 -3.4 -1.9"), Palette.Go).At(0, 0, -0.14f),
            Shapes.Flat(Contour.Star(1.05f, 10, 0.68f), Palette.Body).At(2.8f, 1.5f, -0.14f),
            Shapes.Flat(Contour.Circle(0.58f), Palette.Sun).At(2.8f, 1.5f, -0.18f),
            Shapes.Stroke(0.13f, Color.Hex(0xd9a066), "M0.5 -2.1 L0.5 -0.8 M0 -1.15 L0.9 -1.15 M0 -1.7 L0.9 -1.7").Outlined(0.6f)
                .BothSides().At(0, 0, -0.3f));
        var dream = Prop(picture).At(4.6f, 12.9f, -1).Show(0.8f, Wakes).Shake(0.8f, Wakes, 3, y: 0.15f);
        // Runs for 1, 3 and 5, so one sheep disappears as the next appears and the last is gone at
        // 7, before Wakes. Each is a child of the dream and shares its gentle shaking.
        for (var time = 1f; time < 6; time += 2)
        {
            Prop(Sheep(), dream).At(2.8f, -0.9f, -0.6f).Show(time, time + 2)
                .Move(time + 0.2f, time + 1.7f, -2.6f, -0.9f, -0.6f, Ease.Linear).Hop(time + 0.2f, time + 1.7f, 2)
                .Sway(time + 0.2f, time + 1.7f, 1, z: -18);
        }
    }
}
