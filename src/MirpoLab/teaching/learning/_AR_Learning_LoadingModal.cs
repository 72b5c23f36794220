/*
 * Runs the dialog from the shutter press to the outcome. The control hands over the earlier
 * readings with SetCommand and only then opens the dialog, because OnShow builds its title from
 * that copy. Each update lengthens the bar until it is full and the control's number of readings
 * differs from the copy's. The control then checks the readings, which may save a new action or
 * open an error dialog instead. A check that passes refreshes the copy and moves on to the next
 * step or the result.
 */
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>The reading dialog: a growing bar, then either the call for the second reading or the action just learned.</summary>
public sealed class _AR_Learning_LoadingModal : CameraModal
{
    public const float FullBar = 680;

    /// <summary>
    /// Added once per update, so a bar that starts at 0 needs 68 updates to reach 680, however
    /// quick the reading is.
    /// </summary>
    private const float BarStep = 10;

    private LOADING_MODAL_STATUSes _mStatus;

    /// <summary>A copy of the readings: while loading, those from before the shutter press.</summary>
    private CommandReadingData[] _mCommandList = [];

    public enum LOADING_MODAL_STATUSes
    {
        LOADING_MODAL_STATUS_LOADING,
        LOADING_MODAL_STATUS_NEXT_STEP,
        LOADING_MODAL_STATUS_RESULT,
    }

    public required Node mLoadingObj { get; init; }
    public required Node mNextStepObj { get; init; }
    public required Node mResultObj { get; init; }
    public required Button mBtnContinue { get; init; }
    public required Button mBtnAction { get; init; }
    public required Image mImgTitle { get; init; }
    public required Label mTitle { get; init; }
    public required Node mLoadingBar { get; init; }
    public required ReadingEquation mEquation { get; init; }

    private static _AR_Learning_Control Control => _AR_Learning_Control.Instance;

    private bool IsLoading => _mStatus == LOADING_MODAL_STATUSes.LOADING_MODAL_STATUS_LOADING;

    public void SetCommand(IEnumerable<CommandReadingData> readings)
    {
        // Copied, because OnUpdate notices a new reading by comparing the control's live list with
        // this length.
        _mCommandList = [.. readings];
        mEquation._UpdateImage(_mCommandList, Control.GetResultCommandData());
    }

    protected override void Confirm()
    {
        base.Confirm();
        Control.UpdateGuide();
    }

    protected override void OnShow() => _SetModalStatus(LOADING_MODAL_STATUSes.LOADING_MODAL_STATUS_LOADING);

    protected override void OnFirstUpdate()
    {
        base.OnFirstUpdate();
        mBtnContinue.Clicked += OnBtnContinueClick;
        mBtnAction.Clicked += OnBtnActionClick;
    }

    protected override void OnUpdate()
    {
        if (!IsLoading)
            return;
        // The reading arrives in work that the shutter handler posts after opening the dialog.
        // With one earlier reading the copy's length is 1, so a full bar grows on past 680 until
        // the control's count is 2.
        if (mLoadingBar.Size.X < FullBar || Control.GetCommandList().Count == _mCommandList.Length)
            mLoadingBar.Size += new Vector2(BarStep, 0);
        else if (Control.CheckCommandData())
        {
            // The copy comes before the status, since the next-step title counts from it: after
            // one reading, 1 + 1 asks for the second.
            SetCommand(Control.GetCommandList());
            _SetModalStatus(Control.GetResultCommandData() is null
                ? LOADING_MODAL_STATUSes.LOADING_MODAL_STATUS_NEXT_STEP
                : LOADING_MODAL_STATUSes.LOADING_MODAL_STATUS_RESULT);
        }
    }

    private static void OnBtnContinueClick()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        Control.ResetLearning();
    }

    private static void OnBtnActionClick()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        Control.ToActionScene(Control.GetResultCommandData()!.mId);
    }

    private void _SetModalStatus(LOADING_MODAL_STATUSes status)
    {
        // Set first, because IsLoading reads it in the lines below.
        _mStatus = status;
        var isResult = status == LOADING_MODAL_STATUSes.LOADING_MODAL_STATUS_RESULT;
        (mLoadingObj.Active, mNextStepObj.Active, mResultObj.Active) = (IsLoading, !IsLoading && !isResult, isResult);
        mLoadingBar.Size = mLoadingBar.Size with { X = 0 };
        mImgTitle.Sprite = Assets.Texture(IsLoading ? LearningArt.LoadingTitle : LearningArt.SuccessTitle);
        mTitle.Text = isResult ? $"{Control.GetResultCommandData()!.mName}をおぼえたよ！！"
            : IsLoading ? $"{_mCommandList.Length + 1}つめをよみこみちゅうだよ！"
            : $"{_mCommandList.Length + 1}つめをよみこもう！";
    }
}
