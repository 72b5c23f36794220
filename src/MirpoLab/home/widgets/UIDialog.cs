namespace MirpoLab.Home;

/// <summary>
/// A popup that starts hidden and holds the input blocker on while it is shown. It needs a canvas group on its object or below.
/// </summary>
public sealed class UIDialog : Component
{
    public IReadOnlyList<Button> buttons = [];
    public IReadOnlyList<Label> messageTexts = [];
    public IReadOnlyList<Image> images = [];

    // A tween, not a routine: the hide must release the blocker even when the dialog's object is switched off meanwhile.
    private Tween? _pop;
    private bool _isFade;

    private CanvasGroup Group =>
        field ??= Node.Find<CanvasGroup>() ?? throw new InvalidOperationException($"No canvas group in '{Node.Path}'.");

    /// <summary>Pops the dialog in. The caller switches its object on first.</summary>
    public void Show()
    {
        StopPop();
        _pop = Pop.In(Node, Group).Then(ShowNow);
    }

    public void ShowNow() => Settle(shown: true);

    public void Hide()
    {
        if (_isFade)
            return;
        StopPop();
        _isFade = true;
        _pop = Tween.Value(Group.Alpha, 0, PermanentData.uiFadeTime, left =>
        {
            Node.Scale = Vector3.Lerp(PermanentData.uiFadeSize, Vector3.One, left);
            Group.Alpha = left;
        }).Eased(static t => MathF.Sin(t * MathF.PI / 2)).Then(HideNow);
    }

    public void HideNow() => Settle(shown: false);

    protected override void OnCreate() => Pop.Set(Node, Group, shown: false);

    private void Settle(bool shown)
    {
        StopPop();
        Pop.Set(Node, Group, shown);
        DireriGameData.Instance.rayBlock.Active = shown;
    }

    private void StopPop()
    {
        _pop?.Stop();
        _isFade = false;
    }
}
