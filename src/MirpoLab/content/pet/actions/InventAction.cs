/*
 * Builds a toy robot beside the pet and lets the two act in step. Script drives the pet through
 * tinkering, delight, dance and surprise, and calls Robot, which assembles the machine and
 * animates it against the same times: Alive, Dance and Boing. BeatOf is the common clock of the
 * dance, read by both, so neither can drift from the other. Gears, arms and head hang on the trunk
 * and follow its shaking and hopping.
 */
namespace MirpoLab.Content;

/// <summary>開発: bolts a robot together, sees it light up, and dances with it until its head pops up on a spring.</summary>
internal sealed class InventAction : PetAction
{
    private const float RobotX = 6.2f;
    private const float Alive = 1.74f;
    private const float Dance = 2.7f;
    /// <summary>
    /// Four beats of 0.4 from Dance end exactly here, at 4.3. Altering the tempo or the number of
    /// beats means moving this as well.
    /// </summary>
    private const float Boing = 4.3f;

    public override float Portrait => 2.35f;

    protected override void Script()
    {
        Root.Move(0, 0.35f, x: -3.6f);
        Waddle(0, 0.35f, 1);
        Face(0.2f, Eyes.Keen);
        Body.Turn(0.15f, 0.4f, y: -18, z: -4).Nod(0.4f, 1.4f, 3, z: -6).Turn(1.45f, Alive, y: -10, z: 5).Turn(2.5f, Dance);
        RightWing.Reach(0.1f, 0.4f, 4.3f, 3.6f, -4.2f).Raise(1.5f, 2, 95);
        Prop(ToyRobot.Spanner, RightHand).At(0, 0, -0.9f).Turned(y: 18, z: -58).Show(0.1f, End - 0.15f)
            .Sway(0.4f, 1.4f, 3, z: 24).Turn(1.5f, 2, z: 8);
        Emit(Effects.Stars with { Count = 5, Size = 0.5f, Burst = 11, Lifetime = 0.4f }, [0.45f, 0.8f, 1.1f]).At(5.5f, 5.6f, -2);

        Face(Alive, Eyes.Sparkling);
        OpenBeak(Alive + 0.1f, Dance);
        LeftWing.Raise(Alive, 2, 95);
        Jump(1.85f, 2.2f, 1.3f);

        Face(Dance, Eyes.Happy);
        for (var beat = 0; beat < 4; beat++)
        {
            var (time, side) = BeatOf(beat);
            Hip.Turn(time, time + 0.12f, z: 8 * side);
            // Wings swap on each beat: with side 1 the right one goes to 100 and the left to 10,
            // with side -1 the reverse.
            RightWing.Raise(time, time + 0.12f, 55 + (45 * side));
            LeftWing.Raise(time, time + 0.12f, 55 - (45 * side));
        }

        Face(Boing + 0.05f, Eyes.Surprised);
        Hip.Turn(Boing, Boing + 0.15f, z: 12).Turn(4.9f, 5.2f);
        Wings.Raise(Boing, Boing + 0.15f, 70);
        OpenBeak(Boing, 4.9f, 0.6f);
        Face(4.95f, Eyes.Happy);
        Chatter(4.95f, End, 2);
        Robot();
    }

    private static (float Time, int Side) BeatOf(int beat) => (Dance + (0.4f * beat), beat % 2 == 0 ? 1 : -1);

    private void Robot()
    {
        var trunk = Prop(ToyRobot.Trunk).At(RobotX, 0, 0.6f).Turned(y: 10).Show(0, End - 0.05f)
            .Squash(1.15f, 1.4f, 0.12f).Shake(1.35f, Alive, 5, x: 0.15f).Hop(Dance, Boing, 0.5f, 4);
        // The gears turn in opposite directions, and the smaller one 1.5 times as fast, close to
        // the ratio of sizes 1 to 0.68, so they look meshed.
        Prop(ToyRobot.Gear(1, Palette.Sun), trunk).At(-0.5f, 3.35f, ToyRobot.Chest).Spin(0, End, z: 4);
        Prop(ToyRobot.Gear(0.68f, Palette.Heart), trunk).At(0.87f, 2.75f, ToyRobot.Chest).Spin(0, End, z: -6);

        // Starts tilted above the trunk, drops onto the neck by 1.2, and jumps 2.6 higher at
        // Boing. Lights and spring are its children, so the spring goes up with it.
        var head = Prop(ToyRobot.Head, trunk).At(0.8f, 9).Turned(z: -25).Show(0.25f, End)
            .Move(0.9f, 1.2f, y: ToyRobot.Neck, ease: Ease.InQuad).Turn(0.9f, 1.2f).Spin(1.25f, Alive, y: 1)
            .Move(Boing, Boing + 0.2f, y: ToyRobot.Neck + 2.6f, ease: Ease.OutBack).Sway(Boing, End, 3, z: 14);
        // Kept at size zero until Alive, where a scale of no duration switches the lights on at
        // once.
        Prop(ToyRobot.Lights, head).Scaled(0).Scale(Alive, Alive, 1);
        Prop(ToyRobot.Spring, head).Show(Boing, End);
        Emit(Effects.Sparkles with { Count = 5, Area = new(3, 1, 0) }, [Alive]).At(RobotX + 1, 10.5f, 2);
        Emit(Effects.Dust with { Burst = 14 }, [Boing]).At(RobotX, 6, -1.5f);

        foreach (var side in (int[])[-1, 1])
        {
            var arm = Prop(ToyRobot.Arm, trunk).At(2.3f * side, 4.3f).Turned(z: 15 * side)
                .Turn(Alive, Alive + 0.3f, z: 140 * side, ease: Ease.OutBack).Turn(Boing, Boing + 0.2f, z: 90 * side);
            // Swings both arms about the level 90: with up at 1 they go to 140 and -40, with -1 to
            // 40 and -140. The last swing is over at 4.02, before the turn at Boing chained above.
            foreach (var (time, up) in Enumerable.Range(0, 4).Select(BeatOf))
                arm.Turn(time, time + 0.12f, z: (90 * side) + (50 * up));
        }
    }
}
