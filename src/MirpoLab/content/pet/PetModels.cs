using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Content;

/// <summary>The pet's model resources.</summary>
public static class PetModels
{
    public const string PathPrefix = "ModelMirpo/DodezAziv";
    public const int FormCount = 23;

    /// <summary>
    /// What makes instances of the model at a path such as "ModelMirpo/DodezAziv05"; none when there is no such model.
    /// </summary>
    public static Func<Node>? Load(string path) =>
        path.StartsWith(PathPrefix, StringComparison.Ordinal) && int.TryParse(path[PathPrefix.Length..], out var form)
            && form is >= 1 and <= FormCount
            ? () => PetRig.Build(form, PetActions.Named)
            : null;

    /// <summary>A model that repeats an action in silence, as a decoration.</summary>
    public static Node Performing(int form, AnimationIndex action)
    {
        var model = PetRig.Build(form, PetActions.Named);
        Play(model, action);
        return model;
    }

    public static void Play(Node model, AnimationIndex action)
    {
        var animator = model.Find<Animator>()!;
        animator.SetTrigger($"{action}");
        animator.SetTrigger($"{action}E");
    }
}
