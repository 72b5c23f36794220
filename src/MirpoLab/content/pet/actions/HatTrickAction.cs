/*
 * Performs a magic act whose beats hang on three times: Pop for the rabbit, Doves for the birds
 * and Bow for the ending. Script moves the pet and wand, makes the hat and hands it to PullRabbit,
 * then calls Dove once for each bird. The rabbit is a child of the hat and shares its sway and
 * squash, whereas the doves fly free in the room.
 */
namespace MirpoLab.Content;

/// <summary>ハットマジック: taps a top hat with a wand until a rabbit springs out, then two doves, and takes a bow.</summary>
internal sealed class HatTrickAction : PetAction
{
    private const float HatX = 5.8f;
    private const float Pop = 1.3f;
    private const float Doves = 2.65f;
    private const float Bow = 3.45f;

    public override float Portrait => 2.2f;

    protected override void Script()
    {
        Root.Move(0, 0.3f, x: -3.8f);
        Waddle(0, 0.3f, 1);
        Face(0.15f, Eyes.Keen);
        // A crouch builds up before Pop and the body straightens on it. The return at 3.9 is a
        // written-out time, matched by the rabbit's retreat in PullRabbit.
        Body.Turn(0.1f, 0.35f, y: -18, z: -4).Squash(0.95f, Pop + 0.05f, 0.15f).Turn(Pop, Pop + 0.2f, z: 8)
            .Turn(Bow, Bow + 0.25f, x: -19).Turn(3.9f, 4.2f);
        RightWing.Reach(0.05f, 0.3f, 5.2f, 6, -2.6f).Flap(0.3f, 1.05f, 3, -12).Raise(Pop, Pop + 0.2f, 110)
            .Flap(2.35f, Doves, 1, -45).Raise(Bow, Bow + 0.25f, 100);
        LeftWing.Raise(Pop, Pop + 0.2f, 100).Reach(Bow, Bow + 0.25f, 1.5f, 2.6f, -4.3f);
        Prop(Conjuring.Wand, RightHand).At(0, 0, -0.8f).Turned(z: -45).Show(0.05f, End - 0.15f).Nod(0.3f, 1.05f, 3, z: -35)
            .Turn(Pop, Pop + 0.2f, z: 6).Nod(2.35f, Doves, 1, z: -50);

        Face(1, Eyes.Squeezed);
        Face(Pop + 0.05f, Eyes.Sparkling);
        OpenBeak(Pop + 0.1f, 3.3f);
        Face(2, Eyes.Wink);
        Face(Doves, Eyes.Happy);
        Jump(Doves + 0.1f, Doves + 0.5f, 1.2f);
        Face(Bow, Eyes.Shut);

        var hat = Prop(Conjuring.TopHat).At(HatX, 0, 0).Show(0, End - 0.05f).Sway(0.4f, 1.1f, 5, z: 5)
            .Squash(1, Pop + 0.05f, 0.22f).Squash(Doves - 0.2f, Doves + 0.1f, 0.15f);
        Emit(Effects.Sparkles with { Count = 6, Area = new(2.2f, 1, 0) }, [0.3f]).At(HatX + 0.5f, 7, -3);
        Emit(Effects.Stars, [Pop]).At(HatX, 8, 1);
        PullRabbit(hat);
        Dove(-8, 12);
        Dove(10.5f, 12.5f);
    }

    /// <summary>
    /// Holds the rabbit at 0.4 of its size until Pop, then lifts and enlarges it together, so it
    /// seems to burst from a hat that is smaller than itself. From 3.9 it shrinks and sinks back
    /// in.
    /// </summary>
    private void PullRabbit(Mover hat)
    {
        // Only the tips of its ears give it away before the pop.
        var rabbit = Prop(Rabbit.Trunk, hat).Scaled(0.4f).Move(0.7f, 0.9f, y: 1.7f)
            .Move(Pop, Pop + 0.2f, y: Conjuring.Brim - 1.5f).Scale(Pop, Pop + 0.25f, 1, Ease.OutBack).Hop(Pop, Pop + 0.5f, 2)
            .Sway(1.8f, Bow, 2, z: 7).Nod(Bow, 3.95f, 1, x: -18).Move(3.9f, 4.15f).Scale(3.9f, 4.15f, 0.4f);
        foreach (var side in (int[])[-1, 1])
            Prop(Rabbit.Arm, rabbit).At(1.2f * side, 2.5f, -0.6f).Turned(z: 125 * side).Nod(Pop, Bow, 5, z: -25 * side);
    }

    private void Dove(float x, float y)
    {
        // The sign of the target picks the way the bird faces, so x must not be 0: the sign would
        // be 0 too and flatten the mesh.
        var mirror = MathF.Sign(x);
        var dove = Prop(Conjuring.Dove.Scaled(mirror, 1, 1)).At(HatX, 6, 2).Turned(z: 20 * mirror).Show(Doves, End - 0.1f)
            .Move(Doves, End - 0.3f, x, y, -1, Ease.OutQuad).Hop(Doves, End - 0.5f, 2.4f);
        Prop(Conjuring.DoveWing.Scaled(mirror, 1, 1), dove).At(0, 0.1f, -0.45f).Nod(Doves, End, 7, x: -120);
    }
}
