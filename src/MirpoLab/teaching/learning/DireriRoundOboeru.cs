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
        _ar_Learning_Control.mRootObj.Active = true;
        base.Action(p);
    }

    public override void Sleep()
    {
        // The night can end a visit in the tap view, which has to let go of the stage before the home round takes it.
        _ar_Learning_Control.RoundOboeru_Tap.Node.Active = false;
        base.Sleep();
    }

    protected override void StartScreen() => _ar_Learning_Control.StartScreen();
}
