using MirpoLab.Teaching;

namespace MirpoLab.Debug;

/// <summary>Opens the learn round's tap view as if an action had just been learned.</summary>
public sealed class DireriRoundOboeru_Normal__TEST__ : Component
{
    private const int TestAction = 17;

    public required Node _AR_Learning_Root;
    public required DireriRoundOboeru_Normal RoundOboeru_Tap;

    /// <summary>What is hidden while the tap view shows.</summary>
    public required CanvasGroup _canvasGroup;

    public required Button _buttonBack;

    public void OnClickButton()
    {
        _canvasGroup.Alpha = 0;
        _AR_Learning_Root.Active = false;
        RoundOboeru_Tap.direriObjectTapManager._mirpoKoudous = TestAction;
        RoundOboeru_Tap.Node.Active = true;
    }

    public void OnClickBackButton()
    {
        RoundOboeru_Tap.Node.Active = false;
        _AR_Learning_Root.Active = true;
        _canvasGroup.Alpha = 1;
    }

    protected override void OnFirstUpdate() => _buttonBack.Clicked += OnClickBackButton;
}
