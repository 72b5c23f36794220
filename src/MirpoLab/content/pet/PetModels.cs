namespace MirpoLab.Content;

/// <summary>The pet's model resources.</summary>
public static class PetModels
{
    public const string PathPrefix = "ModelMirpo/DodezAziv";
    public const int FormCount = 23;

    /// <summary>What makes instances of the model at a path such as "ModelMirpo/DodezAziv05"; none when there is no such model.</summary>
    public static Func<Node>? Load(string path) =>
        path.StartsWith(PathPrefix, StringComparison.Ordinal) && int.TryParse(path[PathPrefix.Length..], out var form)
            && form is >= 1 and <= FormCount
            ? () => Build(form)
            : null;

    private static Node Build(int form) =>
        new Node($"DodezAziv{form:00}") { Tag = "Player" }
            .Having(new Collider { Centre = new Vector3(0, 4.4f, 0), Radii = new Vector3(5.2f) })
            .Having(new Animator(new AnimatorLayer(new AnimationClip("pose", 1), _ => null)));
}
