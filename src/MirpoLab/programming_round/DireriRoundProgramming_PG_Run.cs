using MirpoLab.ArView;
using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.Content.MirpoAnimation_AnimationList;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.ProgrammingRound;

/// <summary>
/// The pet performs the program, on the stage or in AR. The AR view shares this view's timeline: while it is on, it is the one
/// that starts the program and plays the commands, so that each plays once.
/// </summary>
public sealed partial class DireriRoundProgramming_PG_Run : Component, _PG_ScheduleControl.IScheduleListener
{
    private const float StartHintTime = 2;
    private const float EndHintTime = 3;
    private const float WalkTime = 1;

    public required _PG_ScheduleControl mScheduleControl;
    public required CanvasGroup _canvasGroup;
    public required HintBubble _information;
    public required GokigenGauge _gokigenGauge;
    public required Node _startPosition;
    public required Node _stageObject;
    public required _AR_Armode_Control _arView;

    private bool _isPlaying;
    private bool _isFinished;
    private bool _isAR;
    private bool _isOpen;

    public event Action? _onFinishCallback;

    private static DireriMirpoController Pet => DireriMirpoController.Instance;

    public double ChangeCommand(int commandId)
    {
        if (!_isPlaying && !_isAR)
            return 0;
        DebugManager.Instance.Log($"実行中のコマンド： {Highlighted(NameOf(commandId))} ({Highlighted(commandId)})");
        var walksFirst = !_isAR && DireriStageManager.Instance.PlayAtPlace(commandId, Play);
        return walksFirst ? _PG_CommonData.GetCommandTime(commandId) + WalkTime : 0;
    }

    public void FinishSchedule(int[] commandIds)
    {
        DebugManager.Instance.Log("<color=blue> -- 実行完了</color>");
        foreach (var (index, id) in commandIds.Index())
            DebugManager.Instance.Log($" -- {index}番目 : {Highlighted(NameOf(id))}({Highlighted(id)})");
        DireriRoundProgrammingData.Instance.commandIds = [.. commandIds];
        (_isPlaying, _isFinished) = (false, true);
        DrawButtons();
    }

    public void SkippedSchedule() => PlatformLog.Info(" -- skip ");

    /// <summary>The controls come before the pet does, so that a camera that finds no surface can be left.</summary>
    public void AR_UIon() => _canvasGroup.FadeTo(1, PermanentData.fadeTime);

    protected override void OnShow()
    {
        (_isPlaying, _isFinished, _isOpen) = (false, false, true);
        mScheduleControl.InitControl(true);
        mScheduleControl.AddScheduleListener(this);
        StartRoutine(Run());
    }

    protected override void OnHide()
    {
        mScheduleControl.RemoveScheduleListener(this);
        _isPlaying = false;
        AROff();
    }

    private static string NameOf(int commandId) => _PG_CommonData.GetCommandData(commandId)!.mName;

    private static string Highlighted(object text) => $"<color=yellow>{text}</color>";

    // A walk that was under way at a skip still ends in this call.
    private void Play(int action)
    {
        if (_isPlaying)
            Pet.PlayKoudou((AnimationIndex)action, isOnce: true, isVoice: true);
    }

    // Every wait before the end also gives way to a skip, which may come at any moment.
    private IEnumerable<Wait> Run()
    {
        Prepare(DireriRoundProgrammingData.Instance.isARMode);
        yield return Wait.While(() => Pet.player is null && !_isFinished);

        if (_isFinished)
            ReturnToStage();
        _isPlaying = _isAR;
        DrawButtons();
        AppAudioManager.Instance.PlayBGM(enmBGM.Home);
        _information.Hold("スタートクエ～");
        var start = Time.Elapsed + StartHintTime;
        yield return Wait.While(() => Time.Elapsed < start && !_isFinished);

        if (!_isFinished)
            StartPlaying();
        yield return Wait.While(() => _isPlaying);

        _information.Hold("しゅうりょうクエ～");
        AppAudioManager.Instance.PlaySe(enmSe.SeEnd);
        yield return Wait.Seconds(EndHintTime);
        OnClickResult();
    }

    private void Prepare(bool inAR)
    {
        SystemManager.Instance.ShowButtons(false);
        _information.Node.Active = false;
        _gokigenGauge.Draw();
        _canvasGroup.Alpha = 1;
        if (inAR)
            AROn();
        else
            MirpoInstance();
        DrawButtons();
    }

    private void StartPlaying()
    {
        if (!_isPlaying)
        {
            _isPlaying = true;
            OnClickStart();
        }

        DrawButtons();
        DrawInformation();
    }

    private void MirpoInstance()
    {
        _stageObject.Active = true;
        Pet.CreateCloneMirpo(0).WorldPosition = _startPosition.WorldPosition;
    }

    private void AROn()
    {
        _isAR = true;
        _stageObject.Active = false;
        _canvasGroup.Alpha = 0;
        _arView.ChangeTitleLabel(_AR_Armode_Control.ARMODE_TYPEs.ARMODE_PROGRAM);
        _arView.Node.Active = true;
    }

    private void AROff() => _arView.Node.Active = _isAR = false;

    /// <summary>Leaves AR for the stage, so that the run goes on where the child can see it.</summary>
    private void ReturnToStage()
    {
        if (!_isAR)
            return;
        AROff();
        MirpoInstance();
        _canvasGroup.Alpha = 1;
        DrawButtons();
    }

    private void DrawInformation()
    {
        if (_isPlaying)
            _information.Show(_isOpen ? "タイムラインは右上のボタンで閉じることが出来るよ。" : "タイムラインは右上のボタンで開く事が出来るよ。");
    }
}
