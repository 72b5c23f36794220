/*
 * Keys the whole ride on one clock, with pet and ball as separate movers that have to reach the
 * same x at the same time. Script rolls the ball in, lifts the hip on top of it and leaves both
 * crossings to Tread, which drives root, ball and feet over one span. Ball travel goes through
 * Roll, so its angle follows from its place by RollAt. Up, Pose and Down mark the scene changes
 * that other cues are offset from.
 */
namespace MirpoLab.Content;

/// <summary>たまのり: leaps on a circus ball, all but falls off, treads it across the floor and poses on one foot.</summary>
internal sealed class BallRideAction : PetAction
{
    private const float Radius = 3.1f;
    private const float Up = 0.45f;
    private const float Pose = 2.65f;
    private const float Down = 3.3f;

    private static readonly Color[] Stripes = [Color.Hex(0xf2566e), Color.White, Palette.Head, Palette.Sun];

    public override float Portrait => 2.95f;

    protected override void Script()
    {
        // Starts already turned to RollAt(8), about -148 degrees, so that rolling in to x = 0 ends
        // at angle 0.
        var ball = Prop(Ball()).At(8, Radius, -0.6f).Turned(z: RollAt(8)).Show(0, End - 0.05f)
            .Squash(Up - 0.05f, Up + 0.25f, 0.1f);
        Roll(ball, 0.05f, Up, 0);
        // The ball is 6.2 high, and the hip rises 0.3 less than that.
        Hip.Move(0.05f, Up, y: (2 * Radius) - 0.3f, ease: Ease.OutQuad).Move(Down + 0.1f, Down + 0.45f, ease: Ease.InQuad);
        Jump(0.05f, Up, 0.7f);
        Wings.Raise(0, 0.3f, 60).Flap(Up, 1.5f, 5, 45);

        Face(Up, Eyes.Surprised);
        OpenBeak(Up, 1.5f, 0.7f);
        Body.Sway(Up, 1.5f, 2, z: 19);
        Emit(Effects.Splash with { Count = 4, Scatter = new(9, 1, 0) }, [0.6f, 1], Body).At(0, 8, -3);
        Tread(ball, Up, 1.5f, x: -4.5f, pairs: 4);

        Face(1.5f, Eyes.Keen);
        Body.Nod(1.5f, Pose, 1, z: -7);
        LeftWing.Sway(1.5f, Pose, 2, z: 20);
        RightWing.Sway(1.5f, Pose, 2, z: -20);
        Tread(ball, 1.5f, Pose, x: 3.5f, pairs: 3);

        Face(Pose, Eyes.Happy);
        OpenBeak(Pose, Down + 0.3f);
        Body.Turn(Pose, Pose + 0.2f, z: 10).Turn(Down - 0.1f, Down + 0.1f);
        Wings.Raise(Pose, Pose + 0.2f, 85);
        LeftFoot.Move(Pose, Pose + 0.2f, x: -1).Move(Down, Down + 0.2f);
        RightFoot.Move(Pose, Pose + 0.2f, 1.7f, 0.9f, -1).Turn(Pose, Pose + 0.2f, x: 50, z: 35).Move(Down, Down + 0.2f)
            .Turn(Down, Down + 0.2f);
        Emit(Effects.Stars with { Count = 8, Burst = 24, Lifetime = 0.7f }, [Pose + 0.35f]).At(3.5f, 9.5f, 1);

        Jump(Down, Down + 0.45f, 0.4f);
        Root.Move(Down, Down + 0.45f);
        Roll(ball, Down, End - 0.1f, 9.5f);
    }

    /// <summary>
    /// Rolling without slipping: distance over radius is the angle in radians, negative for a move
    /// to the right. x = 3.5 gives about -65 degrees.
    /// </summary>
    private static float RollAt(float x) => -float.RadiansToDegrees(x / Radius);

    private static void Roll(Mover ball, float from, float to, float x) =>
        ball.Move(from, to, x, Radius, -0.6f).Turn(from, to, z: RollAt(x));

    private static Mesh Ball() => Mesh.Of(
        Shapes.Ball(Radius, Color.White).Painted(point => Stripes[Sectors.Of(point, 12) % Stripes.Length]).Turned(x: 90),
        Shapes.Puffy(Contour.Star(1.3f), 0.4f, Palette.Sun).Unshaded().At(0, 0, -Radius - 0.05f));

    /// <summary>
    /// Here x is the place to reach, not a distance: going from -4.5 to 3.5 turns the ball by 8 /
    /// 3.1 radians, about 148 degrees.
    /// </summary>
    private void Tread(Mover ball, float from, float to, float x, int pairs)
    {
        Root.Move(from, to, x);
        Roll(ball, from, to, x);
        Waddle(from, to, pairs);
    }
}
