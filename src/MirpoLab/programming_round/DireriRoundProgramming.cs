using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.ProgrammingRound;

/// <summary>A visit to programming: the editor, the intro card, the run and the result, one at a time.</summary>
public sealed class DireriRoundProgramming : RoundBase
{
    public required Button _buttonCancel;
    public required Node mPGRoot;
    public required Node mPGInfo;
    public required Node mPGRun;
    public required Node mPGResult;

    /// <summary>The overlay that carries the no-mood dialog.</summary>
    public required Node _ui_Modal;

    /// <summary>The no-mood dialog, which its own button switches off.</summary>
    public required Node _pg_Fail_NoLife_ModalObject;

    public required Node _stage;

    public override bool IsStatus(enmStatus s) => s == enmStatus.Programming;

    public override void Action(Action<enmStatus> p)
    {
        ShowOnly(mPGRoot);
        base.Action(p);
        DireriMirpoController.Instance.ClearDisguise();
        DireriGameData.Instance.lightObjectOff();
        DireriStageManager.Instance.place = DireriStageManager.enmPlace.Uchi;
        _stage.Active = true;
        DireriMirpoController.Instance.DestoryMirpo();
        CheckTutorial();
        AppAudioManager.Instance.PlayBGM(enmBGM.Programming);

        _pg_Fail_NoLife_ModalObject.Active = StatusData.Instance.gokigen <= 0;
        if (_pg_Fail_NoLife_ModalObject.Active)
            StartRoutine(RefuseWithoutMood());
    }

    public override void Sleep()
    {
        base.Sleep();
        StopRoutines();
        mPGRoot.Find<_PG_ProgramControl>()?.Teardown();

        // Night can come in mid-run. These must not go on during the fade, when the pet is the home round's already.
        mPGInfo.Active = mPGRun.Active = mPGResult.Active = false;
    }

    public void On_PG_Info_Finish() => ShowOnly(mPGRun);

    public void On_PG_Run_Finish() => ShowOnly(mPGResult);

    public void On_PG_Result_Finish(bool isShinka)
    {
        ShowOnly(null);
        _roundBase_SetNextStatus(isShinka ? enmStatus.Status_Evolution : enmStatus.Home);
    }

    public void OnClickCancelButton()
    {
        AppAudioManager.Instance.PlaySe(enmSe.ButtonCancel);
        _roundBase_SetNextStatus(enmStatus.Home);
    }

    protected override void OnFirstUpdate() => _buttonCancel.Clicked += OnClickCancelButton;

    private static void CheckTutorial()
    {
        var saved = PermanentData.Instance;
        if (!saved.isHelpProgramming)
            return;
        SystemHelp.Instance.ShowTutorial(SystemHelp.enmPanel.Programming, () => saved.isHelpProgramming = false);
    }

    private void ShowOnly(Node? shown)
    {
        // The others go first: a panel's hidden step may undo what the next one's shown step sets.
        foreach (var panel in new[] { mPGRoot, mPGInfo, mPGRun, mPGResult }.Where(panel => panel != shown))
            panel.Active = false;
        shown?.Active = true;
    }

    private IEnumerable<Wait> RefuseWithoutMood()
    {
        _ui_Modal.Active = true;
        yield return Wait.While(() => _pg_Fail_NoLife_ModalObject.ActiveInTree);

        // A dialog closed while the round is still fading in has its request dropped; Sleep ends the asking.
        while (true)
        {
            _roundBase_SetNextStatus(enmStatus.Home);
            yield return Wait.Frame;
        }
    }
}
