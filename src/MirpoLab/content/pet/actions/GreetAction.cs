/*
 * Stages a meeting of the pet and a rabbit around two shared times, Bow and Rise. Script moves the
 * pet and calls Wave once before the bow and once after it, while Friend gives the rabbit matching
 * steps, turns and bows. A change to either constant keeps the pair in time, but their positions
 * are set separately.
 */
namespace MirpoLab.Content;

/// <summary>あいさつ: waves to a rabbit who comes by; the two bow deeply to each other, and wave goodbye.</summary>
internal sealed class GreetAction : PetAction
{
    private const float Bow = 1.5f;
    private const float Rise = 2.7f;

    public override float Portrait => 0.72f;

    protected override void Script()
    {
        // Both step back just before bowing, the pet from -3.2 to -4.6 and the rabbit from 5.6 to
        // 7.6, which widens the gap from 8.8 to 12.2 and leaves room for the two heads.
        Root.Move(0, 0.35f, x: -3.2f).Move(Bow - 0.2f, Bow + 0.1f, x: -4.6f).Turn(Bow - 0.2f, Bow + 0.1f, y: -42)
            .Turn(Rise + 0.1f, Rise + 0.4f);
        Hip.Hop(Bow - 0.2f, Bow + 0.1f, 0.7f);
        Jump(0.05f, 0.35f, 0.9f);
        Wave(0.15f, Bow - 0.2f);
        Face(0.1f, Eyes.Happy);
        Chatter(0.05f, 0.45f, 2);
        OpenBeak(0.45f, 1.3f);

        Face(Bow + 0.1f, Eyes.Shut);
        Wings.Reach(Bow - 0.15f, Bow + 0.15f, 3, 2.6f, -3.2f).Raise(Rise, Rise + 0.25f, 0);
        // Leans back by 7 first as a wind-up, then swings forward to -25. The lean starts at 1.3,
        // just as the first wave ends, so the two do not compete for the body.
        Body.Turn(Bow - 0.2f, Bow, x: 7).Turn(Bow, Bow + 0.3f, x: -25, ease: Ease.OutBack).Turn(Rise - 0.15f, Rise + 0.2f)
            .Move(Bow, Bow + 0.25f, y: 0.4f, z: 0.8f).Move(Rise - 0.15f, Rise + 0.2f).Squash(Bow + 0.1f, Bow + 0.55f, 0.08f);

        Face(Rise + 0.1f, Eyes.Wink);
        Wave(Rise + 0.25f, End - 0.3f);
        OpenBeak(Rise + 0.25f, End - 0.3f);
        Friend();
    }

    private void Wave(float from, float to)
    {
        LeftWing.Reach(from, from + 0.2f, 6.2f, 7.4f, -2.4f, Ease.OutBack).Sway(from + 0.1f, to, 3, z: 22);
        Body.Turn(from, from + 0.25f, z: -9).Sway(from, to, 3, z: 2.5f);
        var swish = Shapes.Stroke(0.13f, Palette.Body, "M1.3 -0.9 Q1.6 -0.1 1.1 0.6 M2 -0.7 Q2.2 0 1.85 0.7").Outlined(0.6f);
        Prop(swish.Unshaded().BothSides(), LeftHand).At(0, 0.3f, -0.8f).Turned(z: 35).Show(from + 0.1f, to)
            .Pulse(from + 0.1f, to, 0.12f, 6);
    }

    private void Friend()
    {
        // Feet are the root of the rabbit, with the trunk on them and the arms on the trunk; a bow
        // of the trunk thus takes the arms along and leaves the feet planted.
        var rabbit = Prop(Rabbit.Feet).At(10, 0, -1).Show(0, End).Move(0, 0.45f, 5.6f, 0, -1).Hop(0, 0.45f, 1.6f)
            .Turned(y: 15).Turn(Bow - 0.2f, Bow + 0.1f, y: 48).Turn(Rise + 0.1f, Rise + 0.4f, y: 10)
            .Move(Bow - 0.2f, Bow + 0.1f, 7.6f, 0, -1).Hop(Bow - 0.2f, Bow + 0.1f, 0.7f).Hop(Rise + 0.4f, End - 0.3f, 0.8f, 2);
        var trunk = Prop(Rabbit.Trunk, rabbit).Squash(0.4f, 0.65f, 0.15f)
            .Turn(Bow + 0.1f, Bow + 0.4f, x: -28, ease: Ease.OutBack).Turn(Rise - 0.1f, Rise + 0.25f);
        Prop(Rabbit.Arm, trunk).At(-1.3f, 2.7f, -0.4f).Turned(z: -30);
        // This arm waves at 128, drops to 30 for the bow, mirroring the other arm's -30, and goes
        // up again to wave goodbye.
        Prop(Rabbit.Arm, trunk).At(1.3f, 2.7f, -0.6f).Turned(z: 128).Sway(0.4f, Bow - 0.2f, 3, z: 20)
            .Turn(Bow - 0.2f, Bow, z: 30).Turn(Rise + 0.2f, Rise + 0.4f, z: 128).Sway(Rise + 0.4f, End, 3, z: 20);
    }
}
