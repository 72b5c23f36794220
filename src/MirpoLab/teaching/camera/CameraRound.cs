using MirpoLab.Help;
using MirpoLab.Home;

namespace MirpoLab.Teaching;

/// <summary>A round that is one camera screen: no pet, no system bar, and a tutorial after the first start dialog.</summary>
public abstract class CameraRound : RoundBase
{
    private Routine? _poller;

    public required Node _startModal { get; init; }

    protected abstract _AR_Common_CameraBase View { get; }
    protected abstract SystemHelp.enmPanel Tutorial { get; }
    protected abstract bool IsTutorialDue { get; set; }

    public override void HideAndShowCallback() => SystemManager.Instance.ShowButtons(false);

    public override void Action(Action<enmStatus> p)
    {
        base.Action(p);
        DireriMirpoController.Instance.disguise = -1;
        DireriGameData.Instance.lightObjectOff();
        DireriMirpoController.Instance.DestoryMirpo();
        StartScreen();
        View.OnDisableCamera();
        View.OnEnableCamera();
        _poller?.Stop();
        _poller = StartRoutine(_CheckTutorial());
    }

    public override void Sleep()
    {
        // Left running, it would take the vanishing start dialog for a closed one and play the tutorial over the next round.
        _poller?.Stop();
        View.OnDisableCamera();
        base.Sleep();
    }

    public void CloseEatingScene() => _roundBase_SetNextStatus(enmStatus.Home);

    /// <summary>Readies a screen for which being shown is not enough.</summary>
    protected virtual void StartScreen() { }

    private IEnumerable<Wait> _CheckTutorial()
    {
        while (IsTutorialDue)
        {
            if (!_startModal.ActiveInTree && !SystemHelp.Instance.IsBookOpen)
                SystemHelp.Instance.ShowTutorial(Tutorial, () => IsTutorialDue = false);
            yield return Wait.Frame;
        }
    }
}
