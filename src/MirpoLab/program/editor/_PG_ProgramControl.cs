using static MirpoLab.Foundation.AppAudioManager;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>The program editor: blocks are dragged from the palette onto the timeline, taken back and test-run.</summary>
public sealed partial class _PG_ProgramControl : SingletonComponent<_PG_ProgramControl>, _PG_ScheduleControl.IScheduleListener
{
    public required _PG_ScheduleControl mScheduleControl;
    public required _PG_ProgramMenu mProgramMenu;
    public required Node mModalObj;

    /// <summary>The dialogs, by <see cref="PROGRAM_MODAL_IDs"/>.</summary>
    public required IReadOnlyList<Node> mModalList;

    public required Button mBtnUndo;
    public required Button mBtnRun;
    public required HintBubble _information;

    // From the run button until a dialog goes back to editing.
    private bool _mRunning;

    public enum PROGRAM_MODAL_IDs
    {
        MODAL_SUCCESS,
        MODAL_FAIL_TEST,
    }

    /// <summary>Starts over with an empty timeline.</summary>
    public void InitSchedule(MAP_SIZEs level)
    {
        mScheduleControl.SetStandAlone(false);
        mScheduleControl.InitSchedule(level);
        SetRunning(false);
    }

    /// <summary>Closes the dialog, and starts a test run or goes back to editing with the program kept.</summary>
    public void ChangePlayMode(bool playMode)
    {
        CloseModal();
        SetRunning(playMode);
        mScheduleControl.ChangePlayMode(playMode);
    }

    /// <summary>Drops a dragged block and stops a test run. It may be called at any time, and more than once.</summary>
    public void Teardown()
    {
        _mDragged?.Node.Destroy();
        _mDragged = null;
        mScheduleControl.RemoveScheduleListener(this);
        mScheduleControl.ChangePlayMode(false);
    }

    public void FinishSchedule(int[] commandIds) => OpenModal(PROGRAM_MODAL_IDs.MODAL_SUCCESS, enmSe.SeSuccess);

    public void CommandError() => OpenModal(PROGRAM_MODAL_IDs.MODAL_FAIL_TEST, enmSe.Error);

    protected override void OnCreate()
    {
        base.OnCreate();
        mBtnUndo.Clicked += OnBtnUndoClick;
        mBtnRun.Clicked += OnBtnRunClick;
    }

    protected override void OnShow()
    {
        mScheduleControl.AddScheduleListener(this);
        CloseModal();
        InitSchedule(_PG_ScheduleControl.MapSizeOfPet());
        if (Commands.Any(command => command.IsLearned()))
            _information.Show("好きなコマンドを選んで配置してみよう。");
    }

    protected override void OnHide() => Teardown();

    private static void Play(enmSe sound) => AppAudioManager.Instance.PlaySe(sound);

    private void OnBtnUndoClick()
    {
        mScheduleControl.UndoSetCommand();
        Play(enmSe.ButtonCancel);
        UpdateUI();
    }

    private void OnBtnRunClick()
    {
        ChangePlayMode(true);
        if (mScheduleControl.CanUndoSetCommand())
            Play(enmSe.SeStart);
    }

    private void SetRunning(bool isRunning)
    {
        _mRunning = isRunning;
        mProgramMenu.SetActive(!isRunning);
        UpdateUI();
    }

    private void UpdateUI()
    {
        mBtnRun.Interactable = !_mRunning;
        mBtnUndo.Interactable = !_mRunning && mScheduleControl.CanUndoSetCommand();
    }

    private void OpenModal(PROGRAM_MODAL_IDs modalId, enmSe sound)
    {
        CloseModal();
        mModalList[(int)modalId].Active = true;
        mModalObj.Active = true;
        Play(sound);
    }

    private void CloseModal()
    {
        mModalList.SetActive(false);
        mModalObj.Active = false;
    }
}
