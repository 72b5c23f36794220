namespace MirpoLab.Content;

/// <summary>Makes its object spring up each time it is shown; for panels whose behaviour only switches them on.</summary>
public sealed class PopIn : Component
{
    protected override void OnShow()
    {
        Tween.StopAll(Node);
        Node.Scaled(0.8f).ScaleTo(Vector3.One, 0.25f).Eased(Ease.OutBack);
    }
}
