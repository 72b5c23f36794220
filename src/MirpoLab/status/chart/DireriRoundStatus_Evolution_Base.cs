namespace MirpoLab.Status;

/// <summary>A dialog at the end of the tree of forms. It opens when its object is switched on.</summary>
public abstract class DireriRoundStatus_Evolution_Base : Component
{
    /// <summary>The dialog's panel, on an object below this one.</summary>
    public required CanvasGroup _canvasGroup { get; init; }

    public bool isActive { get; private set; }

    /// <summary>The child chose to raise a new pet.</summary>
    public bool isRetry { get; protected set; }

    public IEnumerable<Wait> ShowUntilClosed()
    {
        Node.Active = true;
        yield return Wait.While(() => isActive);
        Node.Active = false;
    }

    public void ShowNow() => SetOpen(true);

    public void HideNow() => SetOpen(false);

    protected override void OnShow() => ShowNow();

    private void SetOpen(bool isOpen)
    {
        isActive = isOpen;
        _canvasGroup.Alpha = isOpen ? 1 : 0;
        _canvasGroup.Node.Active = isOpen;
    }
}
