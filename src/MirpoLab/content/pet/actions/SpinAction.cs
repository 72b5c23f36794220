/*
 * Schedules a toe spin whose pose, swirls and closing stars are timed from Start and Stop. Script
 * turns Root while the hip, feet and wings hold a pose, releases that pose at Stop and then starts
 * the dizzy part. Both swirl meshes are tubes threaded through points that Round lays on a
 * widening circle.
 */
namespace MirpoLab.Content;

/// <summary>スピン: winds up and twirls on one toe, faster and faster inside a swirl, and comes out of it dizzy.</summary>
internal sealed class SpinAction : PetAction
{
    private const float Start = 0.25f;
    private const float Stop = 2.3f;
    private const int Turns = 7;

    /// <summary>
    /// Ease.InQuad has done t² of the turning at time t, so t = √(2/7) ≈ 0.53 gives exactly two of
    /// the seven turns. The portrait falls at about 1.35, with the pet facing front again; another
    /// ease on the spin would break this.
    /// </summary>
    public override float Portrait => Start + ((Stop - Start) * MathF.Sqrt(2f / Turns));

    protected override void Script()
    {
        Body.Nod(0, Start + 0.25f, 1, y: 45).Squash(0, Start + 0.1f, 0.15f).Squash(Start + 0.6f, Stop + 0.1f, -0.12f);
        Face(0, Eyes.Keen);
        Root.Spin(Start, Stop, y: -Turns, ease: Ease.InQuad);
        Hip.Move(Start, Start + 0.25f, y: 1).Move(Stop, Stop + 0.15f);
        LeftFoot.Move(Start, Start + 0.25f, -1.45f, -0.3f, 0.7f).Turn(Start, Start + 0.25f, x: -70);
        RightFoot.Move(Start, Start + 0.25f, 1.9f, 0.7f).Turn(Start, Start + 0.25f, z: 45);
        Feet.Move(Stop, Stop + 0.15f).Turn(Stop, Stop + 0.15f);
        Wings.Raise(0.1f, 0.4f, 60).Raise(1.4f, 1.9f, 120).Raise(Stop, Stop + 0.2f, 50);
        Face(Start + 0.1f, Eyes.Happy);
        OpenBeak(Start + 0.2f, Stop);

        Prop(FloorSwirl()).At(0, 0.15f).Show(0, End - 0.1f).Spin(0, End, y: -4);
        Prop(Swirl(Palette.Head) + Swirl(Palette.Heart).Turned(y: 180)).Turned(y: 135).Show(0.1f, Stop + 0.25f)
            .Spin(0, Stop + 0.25f, y: -4);
        Emit(Effects.Sparkles with { Area = new(8, 4, 0), Duration = 1.5f, Count = 10 }, [0.7f]).At(0, 7);

        Face(Stop, Eyes.Dizzy);
        Body.Sway(Stop, End, 2, z: 11).Squash(Stop, Stop + 0.3f, 0.14f);
        Prop(Signs.Star(Palette.Sun).Scaled(0.8f).At(0, 0, -3.6f).Around(4), HatTop).At(0, 1).Show(Stop, End)
            .Spin(Stop, End, y: -1);
    }

    /// <summary>
    /// Angles are in whole turns: CosPi and SinPi count half-turns, hence the doubling, and 0.25
    /// turns gives (0, y, radius).
    /// </summary>
    private static Vector3 Round(float radius, float turns, float y) =>
        new(radius * float.CosPi(2 * turns), y, radius * float.SinPi(2 * turns));

    /// <summary>A whirlwind's thread, widening on its way up.</summary>
    private static Mesh Swirl(Color color) => Shapes.Tube(t => 0.08f + (0.18f * float.SinPi(t)), color,
        [.. Enumerable.Range(0, 12).Select(i => Round(4.8f + (0.28f * i), i / 8f, 0.8f + (0.9f * i)))])
        .Outlined(0.6f).Unshaded();

    private static Mesh FloorSwirl() => Shapes.Tube(0.2f, Palette.Sun,
        [.. Enumerable.Range(0, 12).Select(i => Round(1 + (0.5f * i), i / 6f, 0))]).Outlined(0.6f).Unshaded();
}
