using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Content;

/// <summary>The pet's animator: an action's name triggers its movement, and the name with "E" its props and effects.</summary>
internal static class PetAnimator
{
    public static Animator For(PetForm form) => new(
        new AnimatorLayer(PetActions.Get(AnimationIndex.pose).Movement(form), trigger => Named(trigger)?.Movement(form)),
        new AnimatorLayer(new AnimationClip("none", 1), trigger => trigger.EndsWith('E') ? Named(trigger[..^1])?.Effects : null))
    {
        OnceBool = "IsOnce",
    };

    private static ActionClips? Named(string name) => Enum.TryParse<AnimationIndex>(name, out var index) ? PetActions.Get(index) : null;
}
