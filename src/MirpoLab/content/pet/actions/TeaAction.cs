/*
 * Schedules a tea ceremony around one bowl: whisk, sip, sigh, whisk again, then pass the bowl over
 * and bow. Script seats the pet, moves the bowl and times the wings to it, and calls Whisk for
 * both stirrings. The bowl hangs on Root, so its places are measured from the seat.
 */
namespace MirpoLab.Content;

/// <summary>茶道: kneels on a mat, whisks a bowl of green tea and sips it, then whisks one for the guest and bows.</summary>
internal sealed class TeaAction : PetAction
{
    private const float SeatX = -2.2f;
    private const float Sip = 0.9f;
    private const float Sigh = 1.7f;
    private const float Bow = 3.8f;

    public override float Portrait => 3.1f;

    protected override void Script()
    {
        Prop(Tatami.Mat(17) + TeaThings.Screen().At(0, 0, 6));
        Prop(TeaThings.Kettle()).At(5.8f, Tatami.Height, 0.6f);
        var steam = new ParticleStyle(Signs.Cloud(Color.White)) { Count = 1, Velocity = new(0, 2.6f, 0), Flutter = 0.25f };
        Emit(steam with { Count = 8, Duration = 3.8f, Size = 0.8f }, [0]).At(3, 5.9f, 0.4f);
        Root.At(SeatX, Tatami.Height);
        Hip.At(0, -0.45f);
        Feet.At(0, 0.45f, 1.8f);

        var bowl = Prop(TeaThings.Bowl(), Root).At(0.6f, 0.5f, -5.2f).Turned(x: -22);
        Whisk(bowl, 0, Sip - 0.1f);
        bowl.Move(Sip - 0.15f, Sip + 0.15f, 0, 2.3f, -5.9f).Turn(Sip - 0.15f, Sip + 0.3f, x: 20)
            .Move(Sigh - 0.2f, Sigh + 0.1f, 0, 0.4f, -5.2f).Turn(Sigh - 0.2f, Sigh + 0.1f, x: -22)
            .Move(2.3f, 2.6f, 0.6f, 0.5f, -5.2f).Move(Bow - 0.1f, Bow + 0.3f, 5.6f, 0.4f, -4.2f);
        // These reaches finish together with the bowl's own moves, at 1.05 and 1.8, so the wings
        // seem to carry it.
        Wings.Reach(Sip - 0.2f, Sip + 0.15f, 2.1f, 3.4f, -5).Reach(Sigh - 0.2f, Sigh + 0.1f, 2.2f, 2, -5);
        Face(Sip, Eyes.Shut);
        Body.Nod(Sip, Sigh, 1, x: 9).Squash(Sigh, 2.5f, 0.1f);
        Face(Sigh, Eyes.Happy);
        OpenBeak(Sigh, 2.45f, 0.6f);
        Emit(steam with { Velocity = new(-3.5f, 2.2f, 0), Size = 1.1f }, [Sigh], Root).At(-3.4f, 3.8f, -4);

        Whisk(bowl, 2.5f, Bow);
        Face(Bow, Eyes.Shut);
        Wings.Reach(Bow, Bow + 0.25f, 1.2f, 2.4f, -4.3f);
        Body.Nod(Bow, End, 1, x: -20);
        Hip.Bob(Bow, End, 1, y: 0.6f);
    }

    private void Whisk(Mover bowl, float from, float to)
    {
        // Cut down to whole strokes so the shaking ends at rest: a stretch of 0.8 gives 4 and one
        // of 1.3 gives 7. Under 0.17 it would be 0.
        var strokes = (int)((to - from) / 0.17f);
        Face(from, Eyes.Down);
        LeftWing.Reach(from, from + 0.15f, 1.5f, 2, -4.7f);
        RightWing.Reach(from, from + 0.15f, 3.4f, 4.4f, -4.8f).Shake(from, to, strokes, x: 0.3f);
        Body.Sway(from, to, strokes, z: 1.2f);
        Prop(TeaThings.Whisk(), bowl).At(0.5f, 1.85f).Turned(x: 22, z: -42).Show(from, to).Shake(from, to, strokes, x: 0.45f);
        // The froth starts 0.1 after the whisk and ends 0.2 before it, so the stretch has to be
        // longer than 0.3.
        var froth = Effects.Splash with { Meshes = [Signs.Drop(TeaThings.Matcha)], Duration = to - from - 0.3f, Size = 0.5f };
        Emit(froth with { Lifetime = 0.45f }, [from + 0.1f], bowl).At(0, 2, -1);
    }
}
