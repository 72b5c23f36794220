using MirpoLab.Help;

namespace MirpoLab.Teaching;

/// <summary>The learn round, which hosts the learning screen.</summary>
public sealed class DireriRoundOboeru : CameraRound
{
    public required _AR_Learning_Control _ar_Learning_Control { get; init; }

    protected override _AR_Common_CameraBase View => _ar_Learning_Control.mLearningUI;
    protected override SystemHelp.enmPanel Tutorial => SystemHelp.enmPanel.Oboeru;

    protected override bool IsTutorialDue
    {
        get => PermanentData.Instance.isHelpOboeru;
        set => PermanentData.Instance.isHelpOboeru = value;
    }

    public override bool IsStatus(enmStatus s) => s == enmStatus.Oboeru;

    public override void Action(Action<enmStatus> p)
    {
        // The night can end a visit in the tap view, which would otherwise greet the next one.
        _ar_Learning_Control.BackToActionScene();
        base.Action(p);
    }

    protected override void StartScreen() => _ar_Learning_Control.StartScreen();
}
