/*
 * Scripts the still poses that PetBaker turns into the pet's dialog pictures. The name given to
 * the constructor picks a case in Script, which sets eyes, beak, wings and lean through Strike and
 * then adds what else the mood needs, such as a lifted foot, a squashed body or a sign beside the
 * head.
 */
using MirpoLab.Content;

namespace MirpoLab.Tools;

/// <summary>A still pose with which the pet reacts in dialogs.</summary>
internal sealed class PetMood(string mood) : PetAction
{
    /// <summary>
    /// PetBaker saves one picture under each of these names. A name without a case in Script, as
    /// "idle" is, takes the default pose and raises no error.
    /// </summary>
    public static string[] All => ["idle", "happy", "cheer", "sad", "surprised", "think", "sleep", "wave"];

    /// <summary>
    /// Portraits are shot after playing up to this time, so whatever a pose moves must have arrived
    /// by then.
    /// </summary>
    public override float Portrait => 1.2f;

    protected override void Script()
    {
        switch (mood)
        {
            case "happy":
                Strike(Eyes.Happy, beak: 0.6f, left: 55, right: 55, lean: 0);
                break;
            case "cheer":
                Strike(Eyes.Sparkling, beak: 1.1f, left: 105, right: 105, lean: -6);
                LeftFoot.At(0.3f, 0.3f).Turned(30, 0, 30);
                Prop(Signs.Star(Palette.Sun).Turned(z: 15).At(4.4f, 9).BothSides());
                break;
            case "sad":
                Strike(Eyes.Sad, beak: 0, left: -12, right: -12, lean: 4);
                // Slightly wider and 6% lower, so that the body seems to sag.
                Body.Scale(0, 0, 1.03f, 0.94f, 1);
                break;
            case "surprised":
                Strike(Eyes.Surprised, beak: 0.9f, left: 80, right: 80, lean: 3);
                Prop(Signs.Exclamation).At(4.3f, 9).Turned(z: -18);
                break;
            case "think":
                Strike(Eyes.Puzzled, beak: 0, left: 5, right: 0, lean: 8);
                // Follows Strike, which has already set this wing at time 0.
                RightWing.Reach(0, 0, 1, 3.3f, -4.4f);
                Prop(Signs.Question).At(3.9f, 8.9f).Turned(z: -14);
                break;
            case "sleep":
                Strike(Eyes.Shut, beak: 0.3f, left: -5, right: -5, lean: 9);
                Prop(Signs.Snore + Signs.Snore.Scaled(0.65f).At(-1.3f, -1.6f)).At(4.4f, 9.4f).Turned(z: -10);
                break;
            case "wave":
                Strike(Eyes.Wink, beak: 0.7f, left: 10, right: 112, lean: 7);
                break;
            default:
                Strike(Eyes.Open, beak: 0, left: 12, right: 12, lean: 0);
                break;
        }
    }

    /// <summary>
    /// Sets all parts from time 0 and holds the beak to the end, so the pose does not depend on a
    /// build-up.
    /// </summary>
    private void Strike(Eyes eyes, float beak, float left, float right, float lean)
    {
        Face(0, eyes);
        OpenBeak(0, End, beak);
        LeftWing.Raise(0, 0, left);
        RightWing.Raise(0, 0, right);
        Body.Turned(z: lean);
    }
}
