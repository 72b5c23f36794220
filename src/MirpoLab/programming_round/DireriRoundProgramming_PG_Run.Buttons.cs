/*
 * Wires the run view's buttons to their handlers and decides which of them show, reading state
 * flags that the timed run changes elsewhere in the class. The result handler is also how a run
 * ends by itself, since the routine calls it after the closing hint. DrawButtons takes the flags
 * as they are at that moment, so code that changes one must call it again.
 */
using MirpoLab.ArView;
using MirpoLab.Home;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.ProgrammingRound;

// The run view's buttons, each offered only while it can do its job.
public sealed partial class DireriRoundProgramming_PG_Run
{
    public required Button mBtnStart;
    public required Button mBtnSkip;
    public required Button mBtnBack;
    public required Button mBtnResult;
    public required Button mBtnHelp;
    public required Button _buttonZoom;
    public required Button _buttonShot;

    public void OnClickStart() => mScheduleControl.ChangePlayMode(true);

    public void OnClickSkip()
    {
        // The sound is stopped before the click is played; in the other order the stop could cut
        // off the click too.
        AppAudioManager.Instance.StopSE();
        AppAudioManager.Instance.PlaySe(enmSe.ButtonClick);
        // Does nothing on the stage. In AR it brings back the stage, the pet and the controls
        // before the schedule is skipped.
        ReturnToStage();
        mScheduleControl.SkipSchedule();
    }

    public void OnClickBack()
    {
        AppAudioManager.Instance.StopSE();
        ReturnToStage();
    }

    public void OnClickResult()
    {
        AppAudioManager.Instance.StopSE();
        AROff();
        _onFinishCallback?.Invoke();
    }

    public void OnClickHelp() => SystemManager.Instance.OnClickHelpButton();

    public void OnClickZoomButton()
    {
        // Starts as true on each show, so the first tap gives the hint on opening the timeline.
        // The hint appears only while playing, but the flag flips regardless.
        _isOpen = !_isOpen;
        DrawInformation();
    }

    public void OnClickShotButton()
    {
        if (_isAR)
            PhotoButton.Shoot(this, _buttonShot, areShown => _canvasGroup.Alpha = areShown ? 1 : 0);
    }

    protected override void OnFirstUpdate()
    {
        mBtnStart.Clicked += OnClickStart;
        mBtnSkip.Clicked += OnClickSkip;
        mBtnBack.Clicked += OnClickBack;
        mBtnResult.Clicked += OnClickResult;
        mBtnHelp.Clicked += OnClickHelp;
        _buttonZoom.Clicked += OnClickZoomButton;
        _buttonShot.Clicked += OnClickShotButton;
    }

    private void DrawButtons()
    {
        mBtnStart.Node.Active = _isPlaying;
        mBtnSkip.Node.Active = !_isFinished;
        // Needs no pet, unlike the photo button, so AR can be left while the pet is still missing.
        mBtnBack.Node.Active = _isAR && !_isFinished;
        _buttonShot.Node.Active = _isAR && Pet.player is not null;

        // Any earlier, the result would score the run before this one.
        mBtnResult.Node.Active = _isFinished;
    }
}
