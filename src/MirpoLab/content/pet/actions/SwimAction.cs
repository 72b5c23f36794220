/*
 * Schedules two lengths of crawl, split by a hop at Turnabout and ended by a hop out at Out.
 * Script sets up the pool, ring and big splashes and moves Root across, while Crawl supplies the
 * strokes, kicks, spray and leaping fish for one length. Root's moves and the Crawl windows are
 * given separately and need to agree.
 */
namespace MirpoLab.Content;

/// <summary>泳ぐ: hops into a pool in a swim ring and does a length of crawl each way, with a fish leaping after it.</summary>
internal sealed class SwimAction : PetAction
{
    private const float Turnabout = 1.75f;
    private const float Out = 3.5f;

    public override float Portrait => 1.12f;

    protected override void Script()
    {
        var pool = Prop(Pool.Basin).Show(0, End - 0.05f);
        // The oval scale sits on an empty parent, so it applies after the sway and the waves turn
        // without turning the oval.
        var oval = Prop(Mesh.Empty, pool).Scale(0, 0, Pool.Oval.X, Pool.Oval.Y, Pool.Oval.Z);
        Prop(Pool.Waves, oval).Sway(0, End, 2, y: 22).Bob(0, End, 6, y: -0.2f);
        Prop(Pool.SwimRing, Body).Show(0, End - 0.1f);

        Root.Move(0, 0.35f, x: -3).Move(0.35f, Turnabout - 0.1f, x: 3.2f).Move(Turnabout + 0.3f, Out - 0.1f, x: -3.2f)
            .Move(Out, End - 0.15f);
        Hip.Hop(0, 0.35f, 2).Move(0, 0.35f, y: 0.8f).Hop(Turnabout - 0.1f, Turnabout + 0.4f, 2.4f).Hop(Out, End - 0.15f, 2.4f)
            .Move(Out, End - 0.15f).Turn(Out, Out + 0.3f);
        Emit(Effects.Splash with { Count = 12, Scatter = new(14, 2, 0), Velocity = new(0, 12, 0), Size = 1.2f },
            [0.25f, Turnabout + 0.35f], Root).At(0, 4, 1);

        Crawl(0.3f, Turnabout - 0.1f, direction: 1);
        Crawl(Turnabout + 0.3f, Out, direction: -1);
        Face(0, Eyes.Squeezed);
        Face(0.5f, Eyes.Open);
        OpenBeak(0.8f, 1.3f, 0.7f);
        Face(Turnabout - 0.1f, Eyes.Squeezed);
        OpenBeak(Turnabout - 0.1f, Turnabout + 0.4f);
        Face(Turnabout + 0.5f, Eyes.Happy);
        Chatter(2.4f, Out, 2);
        Wings.Raise(0, 0.3f, 25).Raise(Out, Out + 0.2f, 95).Scale(0.1f, 0.3f, 1.25f, 1.45f, 1.25f);
    }

    /// <summary>
    /// Needs from to be at least 0.3, because the lean begins that much earlier, and a length of at
    /// least 1.25 for the fish to finish; the two calls last 1.35 and 1.45.
    /// </summary>
    private void Crawl(float from, float to, int direction)
    {
        Hip.Turn(from - 0.3f, from + 0.1f, z: -27 * direction).Bob(from, to, 4, y: 0.35f);
        Body.Turn(from - 0.3f, from + 0.1f, x: 6, y: -14 * direction).Sway(from, to, 2, y: 9);
        RightWing.Spin(from, to, x: -2);
        // The wing has made 2t + InOutSine(t) turns: 1.5 at half time, against 1 for the right
        // wing, so the arms alternate in mid-length. It ends on 3 whole turns, back in its first
        // pose.
        LeftWing.Twist(from, to, t => new Vector3(-360 * ((2 * t) + Ease.InOutSine(t)), 0, 0));
        RightFoot.Shake(from, to, 6, z: 0.5f, x: 0.6f).Bob(from, to, 6, y: -0.7f).Sway(from, to, 6, x: 40);
        LeftFoot.Shake(from, to, 6, z: -0.5f, x: 0.6f).Bob(from, to, 6, y: -0.7f).Sway(from, to, 6, x: -40);
        Emit(Effects.Splash with { Count = 14, Duration = to - from - 0.2f, Velocity = new(-3 * direction, 10, 0), Size = 1 },
            [from], Root).At(-5.2f * direction, Pool.Surface + 0.5f, -2);

        var (leap, dive) = (from + 0.3f, from + 1.25f);
        Prop(Pool.Fish.Scaled(direction, 1, 1)).At(-7.5f * direction, 1.5f, -2.5f).Turned(z: 70 * direction).Show(leap, dive)
            .Move(leap, dive, -4 * direction, 1.5f, -2.5f, Ease.Linear).Hop(leap, dive, 7).Turn(leap, dive, z: -70 * direction);
    }
}
