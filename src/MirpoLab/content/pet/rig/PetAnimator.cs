using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Content;

/// <summary>The pet's animator: an action's name triggers its movement, and the name with "E" its props and effects.</summary>
internal static class PetAnimator
{
    /// <param name="actions">The actions by name.</param>
    public static Animator For(PetForm form, Func<string, ActionClips?> actions) => new(
        new AnimatorLayer(PetActions.Get(AnimationIndex.pose).Movement(form), trigger => actions(trigger)?.Movement(form)),
        new AnimatorLayer(new AnimationClip("none", 1), trigger => trigger is [.. var name, 'E'] ? actions(name)?.Effects : null))
    {
        OnceBool = "IsOnce",
    };
}
