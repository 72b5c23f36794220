namespace MirpoLab.Content;

/// <summary>The parts of a dialog that its behaviour may fade or fill.</summary>
public sealed record DialogPanel(CanvasGroup Group, Label Title, Label Message, Image Pet) : ISceneItem
{
    public Node Node => Group.Node;
}
