namespace MirpoLab.Content;

/// <summary>リフティング: keeps a football in the air with its foot, then with its head, and traps it with the other foot.</summary>
internal sealed class KeepUpAction : PetAction
{
    /// <summary>A middling height of the head's top; the forms' own lie a little above and below.</summary>
    private const float Crown = 10.3f;

    private const float Lob = 1.35f;
    private const float Trap = 3.15f;

    private static readonly float[] Kicks = [0.15f, 0.55f, 0.95f, Lob];
    private static readonly float[] Headers = [1.95f, 2.3f, 2.62f];

    public override float Portrait => 1.09f;

    protected override void Script()
    {
        Wings.Raise(0, 0.2f, 60).Flap(0.15f, Lob, 3, 25).Raise(1.6f, 1.9f, 30).Raise(Trap, Trap + 0.2f, 105);
        RightWing.Raise(0.01f, 0.2f, 85);
        Hip.Turn(0, 0.15f, z: 13).Turn(Lob, Lob + 0.2f).Turn(2.9f, Trap, z: -13).Hop(0.15f, Lob, 0.4f, 3);
        RightFoot.Move(0, 0.15f, 1.75f, 0.35f, -1.9f).Turn(0, 0.15f, y: -52).Scale(0, 0.15f, 1.3f)
            .Move(Lob + 0.15f, 1.7f).Turn(Lob + 0.15f, 1.7f).Scale(Lob + 0.15f, 1.7f, 1);
        LeftFoot.Move(2.9f, Trap, 1.75f, 0.35f, -1.9f).Turn(2.9f, Trap, x: 10, y: -52).Scale(2.9f, Trap, 1.3f);
        foreach (var kick in Kicks)
            RightFoot.Bob(kick - 0.12f, kick + 0.24f, 1, x: 0.3f, y: 0.5f).Nod(kick - 0.12f, kick + 0.24f, 1, x: 25);
        foreach (var header in Headers)
            Body.Squash(header - 0.12f, header + 0.14f, 0.15f);

        Face(0, Eyes.Keen);
        Face(0.9f, Eyes.Open);
        OpenBeak(0.9f, 1.6f, 0.7f);
        Face(Lob + 0.1f, Eyes.Up);
        Face(Headers[1] - 0.05f, Eyes.Squeezed);
        Face(Headers[2] + 0.15f, Eyes.Up);
        Face(Trap, Eyes.Wink);
        OpenBeak(Trap, End - 0.1f);
        Emit(Effects.Stars with { Count = 4, Burst = 13, Size = 0.5f, Lifetime = 0.3f }, Kicks).At(5.8f, 2.4f, -3);
        Emit(Effects.Sparkles with { Count = 4, Duration = 0.15f, Lifetime = 0.4f }, [Trap]).At(-7, 7, -4);

        // Headers must meet each form's own hat, so a twin that rides on it takes over in mid-flight.
        var (over, back) = (Lob + 0.2f, Headers[^1] + 0.33f);
        Fly(Prop(Football.Mesh), 0).Scale(over, over, 0).Scale(back, back, 1);
        Fly(Prop(Football.Mesh, HatTop), Crown).Scaled(0).Scale(over, over, 1).Scale(back, back, 0);
    }

    private Mover Fly(Mover ball, float parentY)
    {
        var (foot, head) = (4 - parentY, Crown + Football.Radius - 0.4f - parentY);
        return ball.At(5.8f, foot, -3.6f).Show(0, End - 0.05f).Spin(0, Trap, z: 3)
            .Hop(Kicks[0], Lob, 3, 3)
            .Move(Lob, Headers[0], y: head, ease: Ease.Linear).Hop(Lob, Headers[0], 5.5f)
            .Hop(Headers[0], Headers[^1], 2, 2)
            .Move(Headers[^1], Trap, -5.8f, foot, -3.6f, Ease.Linear).Hop(Headers[^1], Trap, 5);
    }
}
