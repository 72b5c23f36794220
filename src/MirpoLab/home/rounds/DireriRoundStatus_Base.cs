namespace MirpoLab.Home;

/// <summary>A page inside a round, which pops in and out like a dialog.</summary>
public abstract class DireriRoundStatus_Base : Component
{
    /// <summary>The page's UI root, which is switched on and off with the page.</summary>
    public required CanvasGroup _canvasGroup;

    /// <summary>Further objects that are on while the page is fully shown.</summary>
    protected internal IReadOnlyList<Node> _enableObjects = [];

    private Tween? _pop;

    /// <summary>What the page plays when its round opens for an evolution.</summary>
    public virtual IEnumerable<Wait> _Evolution()
    {
        yield return Wait.Frame;
    }

    /// <summary>Prepares the page's data at the start of a visit of its round.</summary>
    public virtual void Init() { }

    public virtual void Exit() { }

    public virtual void Draw() { }

    public virtual void ShowNow()
    {
        StopPop();
        Draw();
        _canvasGroup.Node.Active = _canvasGroup.TakesTaps = true;
        Pop.Set(Node, _canvasGroup, shown: true);
        _enableObjects.SetActive(true);
    }

    public virtual void Show()
    {
        StopPop();
        Draw();
        _canvasGroup.Node.Active = _canvasGroup.TakesTaps = true;
        _pop = Pop.In(Node, _canvasGroup).Then(ShowNow);
    }

    public virtual void HideNow()
    {
        StopPop();
        Pop.Set(Node, _canvasGroup, shown: false);
        _canvasGroup.Node.Active = false;
        _enableObjects.SetActive(false);
    }

    public virtual void Hide()
    {
        DireriMirpoController.Instance.DestoryMirpo();
        StopPop();

        // A page on its way out must not open a dialog or a view.
        _canvasGroup.TakesTaps = false;
        _pop = Pop.Out(Node, _canvasGroup).Then(HideNow);
    }

    /// <summary>Abandons a running pop, so that its end cannot undo whatever comes next.</summary>
    public void StopPop() => _pop?.Stop();
}
