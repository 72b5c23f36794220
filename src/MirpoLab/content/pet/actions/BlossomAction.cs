/*
 * Sets out tree, rug, lunch box and petals, then keys the pet through sitting down, gazing, one
 * bite and getting up. Script holds the pet's motions, while Skewer adds the dumplings to the left
 * hand and repeats the times of that wing's reach. The two must be changed together, with Bite as
 * their common anchor. Sitting is made of several parts: the body sinks while the feet swing
 * forward and tip up, and all of them start back at 3.5.
 */
namespace MirpoLab.Content;

/// <summary>お花見: sits on a red rug under a cherry tree, gazes at the falling petals and eats a three-coloured dumpling.</summary>
internal sealed class BlossomAction : PetAction
{
    private const float Bite = 2.35f;

    private static readonly Color[] Dumplings = [Color.Hex(0x9fdc8a), Color.White, Color.Hex(0xffa3c0)];

    public override float Portrait => 1.5f;

    protected override void Script()
    {
        Prop(CherryTree.Tree).At(5.6f, 0, 3.6f).Show(0, End - 0.05f).Sway(0, End, 2, z: 1.2f);
        // The rug is centred at half its thickness, so it lies on the floor with its top at 0.16,
        // the height at which the lunch box stands.
        Prop(Shapes.Box(14, 0.16f, 7.5f, Color.Hex(0xf2667a)).At(0, 0.08f).Unshaded()).At(0, 0, -1.2f).Show(0, End - 0.05f);
        Prop(LunchBox()).At(4.6f, 0.16f, -2.8f).Turned(y: 20).Show(0.15f, End - 0.1f);
        // By velocity alone a petal sinks about 7.9 in its lifetime, from 11.5 to about 3.6.
        Emit(new ParticleStyle(CherryTree.Petal)
        {
            Count = 24,
            Duration = 2.1f,
            Lifetime = 1.8f,
            Area = new(9, 2, 0.5f),
            Velocity = new(-1.4f, -4.4f, 0),
            Flutter = 0.7f,
            Spin = 200,
        }, [0.05f]).At(2, 11.5f, 0.5f);

        Root.Move(0, 0.4f, x: -1.8f).Move(3.5f, 3.85f);
        Hip.Hop(0, 0.4f, 1).Hop(3.5f, 3.85f, 0.8f);
        Body.Move(0.2f, 0.4f, y: -0.55f).Squash(0.3f, 0.65f, 0.12f).Turn(0.45f, 0.9f, x: 9, y: -16, z: 5).Turn(1.7f, 2.1f)
            .Squash(Bite, Bite + 0.6f, 0.06f, 3).Sway(2.7f, 3.5f, 1, z: 7).Move(3.5f, 3.7f);
        Feet.Move(0.2f, 0.4f, 0.5f, 0.3f, -2.9f).Turn(0.2f, 0.4f, x: 65, z: -12).Sway(0.8f, 3.4f, 4, z: 12).Move(3.5f, 3.7f)
            .Turn(3.5f, 3.7f);
        RightWing.Raise(0.5f, 0.9f, 85).Raise(1.7f, 2.1f, 20).Reach(Bite + 0.1f, 2.75f, 3.6f, 3.8f, -3.2f);
        LeftWing.Raise(0.2f, 0.5f, 45).Reach(1.9f, Bite - 0.1f, 3.9f, 2.4f, -4).Raise(Bite + 0.1f, 2.8f, 50);
        Skewer();

        Face(0.45f, Eyes.Up);
        Face(0.9f, Eyes.Sparkling);
        OpenBeak(0.5f, 1.7f, 0.7f);
        Face(1.9f, Eyes.Open);
        OpenBeak(2, Bite + 0.05f);
        Face(Bite, Eyes.Happy);
        Chatter(Bite + 0.1f, 3.2f, 4, 0.35f);
    }

    /// <summary>
    /// The box top is at 1.3 and the rice balls start at 1.25, so their flat bases sink in a
    /// little. One is built and mirrored to make the pair.
    /// </summary>
    private static Mesh LunchBox()
    {
        var riceBall = Shapes.Puffy(
            Contour.Path("M0 1.6 Q0.3 1.6 0.85 0.4 Q1 0 0.5 0 L-0.5 0 Q-1 0 -0.85 0.4 Q-0.3 1.6 0 1.6"), 0.69f, Color.White)
            + Shapes.Flat(Contour.Rectangle(0.7f, 0.7f), Palette.Ink).At(0, 0.45f, -0.38f);
        return Mesh.Of(
            Shapes.Box(3.8f, 1.3f, 2.4f, Palette.Dusk, 0.2f).At(0, 0.65f),
            CherryTree.Blossom(Dumplings[2]).Scaled(0.5f).At(0, 0.65f, -1.23f),
            riceBall.At(0.9f, 1.25f, -0.3f).BothSides());
    }

    private void Skewer()
    {
        // The stick follows the hand, so only its tilt is keyed: it tips over as the wing reaches
        // the beak and rights itself as the wing goes down.
        var stick = Prop(Shapes.Rod(0.1f, Color.Hex(0xe3b877), new(0, -0.5f, 0), new(0, 3.6f, 0)), LeftHand)
            .At(0, 0, -0.7f).Turned(z: 10).Show(0.25f, End - 0.2f).Turn(1.9f, Bite - 0.1f, z: -68).Turn(Bite + 0.1f, 2.8f, z: 10);
        foreach (var (i, color) in Dumplings.Index())
        {
            // Centres are 1.25 apart and the balls 1.44 wide, so they touch. Only the last, at the
            // tip, shrinks to nothing, by 2.4, just when the beak's opening ends; the others stay
            // at scale 1.
            Prop(Shapes.Ball(0.72f, color), stick).At(0, 1.2f + (1.25f * i))
                .Scale(Bite - 0.08f, Bite + 0.05f, i == Dumplings.Length - 1 ? 0 : 1);
        }
    }
}
