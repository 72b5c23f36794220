/*
 * Schedules a sum on a blackboard, split at Solved: before it the pet points, nods and puzzles,
 * after it the pet celebrates. Script hangs the marks on the board prop, so they follow its pulse,
 * and Chalk adds a mark that appears at a given time and stays until the end.
 */
namespace MirpoLab.Content;

/// <summary>計算: works through 1 + 2 on a blackboard, puzzles, and finds the 3.</summary>
internal sealed class SumAction : PetAction
{
    private const float Solved = 2.6f;

    public override float Portrait => 3.5f;

    protected override void Script()
    {
        Root.Move(0, 0.35f, x: -4.2f);
        Waddle(0, 0.35f, 1);
        var board = Prop(Blackboard()).At(5, 7.3f, 2.8f).Pulse(Solved, Solved + 0.3f, 0.05f);
        // The first four marks come 0.35 apart from 0.25 on. The nods, chatter and wing flaps
        // below run four times over much the same stretch, so a change of timing here needs one
        // there too.
        Chalk(board, -2.5f, 1.35f, 0.25f, Color.White, "M-0.45 0.55 L0.1 1 L0.1 -1");
        Chalk(board, 0, 1.35f, 0.6f, Color.White, "M-0.7 0 L0.7 0 M0 0.7 L0 -0.7");
        Chalk(board, 2.5f, 1.35f, 0.95f, Color.White, "M-0.65 0.5 C-0.5 1.3 1.2 1.1 0.4 0.05 L-0.65 -1 L0.7 -1");
        Chalk(board, -1.2f, -1.4f, 1.3f, Color.White, "M-0.7 0.35 L0.7 0.35 M-0.7 -0.35 L0.7 -0.35");
        // The question mark stands where the answer goes and leaves at Solved, the moment the 3
        // appears there.
        Prop(Signs.Question.Scaled(0.8f).Outlined(0), board).At(1.5f, -1.5f, -0.5f).Show(1.5f, Solved)
            .Sway(1.5f, Solved, 2, z: 14);
        Chalk(board, 1.5f, -1.4f, Solved, Palette.Sun, "M-0.6 0.7 C0.2 1.5 1.3 0.3 -0.1 0.05 C1.4 0 0.4 -1.6 -0.65 -0.7");
        Prop(Shapes.Torus(1.45f, 0.12f, Palette.Heart).Turned(x: 90).Outlined(0).Unshaded(), board).At(1.5f, -1.4f, -0.4f)
            .Show(Solved + 0.3f, End);

        Face(0.2f, Eyes.Keen);
        Body.Turn(0.1f, 0.4f, y: -18).Nod(0.25f, 1.55f, 4, x: -6).Turn(1.5f, 1.8f, z: 11).Turn(Solved - 0.1f, Solved + 0.1f);
        Chatter(0.25f, 1.5f, 4, 0.4f);
        RightWing.Raise(0, 0.3f, 55).Flap(0.2f, 1.55f, 4, 22).Raise(1.5f, 1.8f, 15).Raise(Solved, Solved + 0.2f, 50);
        Prop(Pointer(), RightHand).At(0, 0, -0.5f).Turned(z: -12).Turn(0.4f, 1.4f, z: -50);

        Face(1.55f, Eyes.Puzzled);
        LeftWing.Reach(1.5f, 1.8f, 1.1f, 3.2f, -4.4f).Raise(Solved - 0.1f, Solved + 0.15f, 105);
        Face(Solved, Eyes.Sparkling);
        OpenBeak(Solved, 3.9f);
        Jump(Solved + 0.05f, Solved + 0.5f, 1.8f);
        Emit(Effects.Stars with { Count = 6, Burst = 13 }, [Solved]).At(6.5f, 5.9f, 1);
    }

    private static Mesh Pointer() =>
        Shapes.Rod(0.14f, Palette.Cream, Vector3.Zero, new(0, 2.6f, 0)) + Shapes.Ball(0.32f, Palette.Coral).At(0, 2.7f);

    private static Mesh Blackboard()
    {
        var wood = Color.Hex(0xd9a066);
        return Mesh.Of(
            Shapes.Box(8.8f, 6.9f, 0.5f, wood, 0.25f),
            Shapes.Flat(Contour.Rectangle(7.9f, 6, 0.3f), Color.Hex(0x3f7f68)).At(0, 0, -0.28f),
            Shapes.Rod(0.26f, wood, new(2.4f, -3, 0.5f), new(3.1f, -7, 0.5f)).BothSides());
    }

    /// <summary>
    /// The z of -0.4 puts a mark in front of the green panel, which lies at -0.28 and would
    /// otherwise hide it.
    /// </summary>
    private void Chalk(Mover board, float x, float y, float from, Color color, string strokes) =>
        Prop(Shapes.Stroke(0.19f, color, strokes).Outlined(0).Unshaded(), board).At(x, y, -0.4f).Show(from, End);
}
