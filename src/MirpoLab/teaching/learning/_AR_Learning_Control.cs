using static MirpoLab.Foundation.AppAudioManager;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>The learning screen, on which two readings in turn teach the pet an action.</summary>
public sealed partial class _AR_Learning_Control : SingletonComponent<_AR_Learning_Control>
{
    /// <summary>How far right the action list waits while it is closed.</summary>
    public const float CommandListTravel = 590;

    /// <summary>Raised to leave the screen.</summary>
    public event Action? _onCloseCallback;

    public enum LEARNING_MODAL_IDs
    {
        MODAL_START,
        MODAL_ERROR_NO_COMMAND,
        MODAL_ALREADY,
        MODAL_HINT,
        MODAL_LOADING,
    }

    /// <summary>The screen's root, which is off while the tap view shows.</summary>
    public Node mRootObj => Node;

    public required DireriRoundOboeru_Normal RoundOboeru_Tap { get; init; }
    public required Button _buttonBack { get; init; }
    public required Button mBtnReset { get; init; }
    public required Button mBtnCancel { get; init; }
    public required _AR_Learning_CommandList mCommandListObj { get; init; }
    public required Button mBtnOpenCommandList { get; init; }
    public required Button mBtnCloseCommandList { get; init; }
    public required ModalLayer mModals { get; init; }
    public required _AR_Learning_HintModal _mHintModalObj { get; init; }
    public required _AR_Learning_UI mLearningUI { get; init; }

    /// <summary>Begins a visit: no readings, grain mode, the list closed and the start dialog open.</summary>
    public void StartScreen()
    {
        ResetLearning();
        OpenModal(LEARNING_MODAL_IDs.MODAL_START);
        ChangeCameraMode(CAMERA_MODEs.CAMERA_MODE_BALL);
        CloseCommandList();
    }

    public void OpenModal(LEARNING_MODAL_IDs id)
    {
        SetActionTime();
        mModals.Open((int)id);
    }

    public void CloseModal()
    {
        SetActionTime();
        mModals.Close();
    }

    public void OpenHint(CommandData command)
    {
        _mHintModalObj.SetCommand(command);
        OpenModal(LEARNING_MODAL_IDs.MODAL_HINT);
    }

    public void OpenCommandList()
    {
        mBtnOpenCommandList.Node.Active = false;
        mCommandListObj.Node.X = 0;
        mCommandListObj.InitList();
    }

    public void CloseCommandList()
    {
        mBtnOpenCommandList.Node.Active = true;
        mCommandListObj.Node.X = CommandListTravel;
    }

    /// <summary>Gives way to the tap view, where the pet performs an action.</summary>
    public void ToActionScene(int commandId)
    {
        mRootObj.Active = false;
        RoundOboeru_Tap.direriObjectTapManager._mirpoKoudous = commandId;
        RoundOboeru_Tap.Node.Active = true;
        RoundOboeru_Tap.direriObjectTapManager.isFindAnimation = true;
    }

    public void BackToActionScene()
    {
        RoundOboeru_Tap.Node.Active = false;
        mRootObj.Active = true;
        ResetLearning();
    }

    public void CloseLearningScene() => _onCloseCallback?.Invoke();

    public void OnBtnResetClick()
    {
        Acknowledge(enmSe.ButtonCancel);
        ResetLearning();
    }

    public void OnBtnCancelClick()
    {
        Acknowledge(enmSe.ButtonCancel);
        CloseLearningScene();
    }

    public void OnBtnOpenCommandList()
    {
        Acknowledge(enmSe.ButtonClick);
        OpenCommandList();
    }

    public void OnBtnCloseCommandList()
    {
        Acknowledge(enmSe.ButtonClick);
        CloseCommandList();
    }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        PermanentData.Instance.Load(false);
        StatusData.Instance.Load();
    }

    protected override void OnShow() => StartScreen();

    protected override void OnFirstUpdate()
    {
        mBtnChangeCamera.Clicked += OnBtnChangeCameraClick;
        mBtnChangePackage.Clicked += OnBtnChangePackageClick;
        mBtnShutter.Clicked += OnBtnShutterClick;
        mBtnReset.Clicked += OnBtnResetClick;
        mBtnCancel.Clicked += OnBtnCancelClick;
        mBtnOpenCommandList.Clicked += OnBtnOpenCommandList;
        mBtnCloseCommandList.Clicked += OnBtnCloseCommandList;
        _buttonBack.Clicked += BackToActionScene;
    }

    /// <summary>Every button of the screen counts as the child doing something, and has its sound.</summary>
    private void Acknowledge(enmSe sound)
    {
        SetActionTime();
        AppAudioManager.Instance.PlaySe(sound);
    }
}
