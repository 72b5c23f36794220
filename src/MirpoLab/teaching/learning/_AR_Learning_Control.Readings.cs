using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

// From the shutter to a learned action.
public sealed partial class _AR_Learning_Control
{
    private readonly List<CommandReadingData> _mCommandList = [];
    private CommandData? _mResultCommandData;

    public required Button mBtnShutter { get; init; }
    public required _AR_Learning_LoadingModal mLoadingModalObj { get; init; }
    public required _AR_Learning_ErrorAlreadyModal mAlreadyModalObj { get; init; }

    /// <summary>The measurements of the last reading, when the scene has the developer tools.</summary>
    public Label? mDammyText { get; init; }

    public RawImage? mDammyImage { get; init; }

    /// <summary>The readings so far, two at most.</summary>
    public IReadOnlyList<CommandReadingData> GetCommandList() => _mCommandList;

    /// <summary>The action that the readings teach, once they have been matched.</summary>
    public CommandData? GetResultCommandData() => _mResultCommandData;

    public void ResetLearning()
    {
        _mCommandList.Clear();
        _mResultCommandData = null;
        CloseModal();
        UpdateGuide();
    }

    public void RemoveLastCommand()
    {
        _mCommandList.RemoveAt(_mCommandList.Count - 1);
        _mResultCommandData = null;
        CloseModal();
    }

    /// <summary>True when the readings teach a new action, which is saved, or may yet. Else a dialog says why not.</summary>
    public bool CheckCommandData()
    {
        _mResultCommandData = GetCommandDataByReading(_mCommandList);
        if (_mResultCommandData is not { } command)
        {
            if (HasCommandDataByReading(_mCommandList))
                return true;
            OpenModal(LEARNING_MODAL_IDs.MODAL_ERROR_NO_COMMAND);
            return false;
        }

        if (command.IsLearned())
        {
            mAlreadyModalObj.SetCommand(command.mId);
            OpenModal(LEARNING_MODAL_IDs.MODAL_ALREADY);
            return false;
        }
        PermanentData.Instance.isMirpoKoudous[command.mId] = true;
        PermanentData.Instance.Save();
        return true;
    }

    public void OnBtnShutterClick()
    {
        Acknowledge(AppAudioManager.enmSe.SeCamera);
        mDammyText?.Text = "";
        mLoadingModalObj.SetCommand(_mCommandList);
        OpenModal(LEARNING_MODAL_IDs.MODAL_LOADING);
        mLearningUI.SetupWebCamSnapshot();
        World.Current.Post(() => _mCommandList.Add(IsBoxMode ? ReadBoxes() : ReadGrains()));
    }

    private CommandReadingData ReadBoxes()
    {
        var reading = Readings.OfBoxes(Layout, mLearningUI.CheckPackage);
        mDammyText?.Text = mLearningUI._mDebugText;
        return reading;
    }

    private CommandReadingData ReadGrains()
    {
        var check = mLearningUI.CheckGrains();
        if (check is not null)
        {
            mDammyImage?.Texture = new Texture("grain mask", check.PaintMask());
            mDammyText?.Text = check.DebugText;
        }
        return Readings.OfGrains(check);
    }
}
