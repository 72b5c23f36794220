namespace MirpoLab.Content;

/// <summary>Scrolls the eye sheet by this object's position, which the animation moves.</summary>
public sealed class MirpoAnimation_EyeSync : Component
{
    internal string _eyeName = "";
    private MeshRenderer? _eye;

    protected override void OnFirstUpdate() => _eye = Node.Parent?.Child($"{PetRig.Body}/{_eyeName}")?.Get<MeshRenderer>();

    protected override void OnLateUpdate() => _eye?.Material.TextureOffset = new Vector2(Node.X, Node.Y);
}
