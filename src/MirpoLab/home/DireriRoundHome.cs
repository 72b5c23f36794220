/*
 * Runs the home round, from which the other rounds are asked for. Action opens it: it resets the
 * stage and leaves AR, then settles the pet for night or day through OnStartSleep or
 * OnFinishSleep. By day that ends in the music and, if one is due, a tutorial. The buttons pass
 * the next round to _roundBase_SetNextStatus, and Sleep closes this one. The AR half of the class
 * shares _isAR and SetAR with this half.
 */
using MirpoLab.Help;
using static MirpoLab.Content.MirpoAnimation_AnimationList;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.Home;

/// <summary>The screen that the game returns to: the pet in its room, its mood, and the way into every other round.</summary>
public sealed partial class DireriRoundHome : RoundBase
{
    private const float MusicFadeRate = 0.9f;
    private const float FirstMusicDelay = 1;

    public required Node _startPosition;
    public required Button _buttonOboeru, _buttonProgramming, _buttonOyatsu, _buttonStatus;
    public required DireriHomeInformation _direriHomeInformation;
    public required GokigenGauge _gokigenGauge;
    public required Node _stageObject;
    public required DireriObjectTapManager _direriObjectTapManager;

    /// <summary>What takes no taps, and what is dimmed, while the pet sleeps.</summary>
    public required IReadOnlyList<Button> _sleepButtons;

    public required IReadOnlyList<Image> _sleepImages;

    /// <summary>
    /// The round that the child came from. It is stored before the round opens, because opening can
    /// run as far as CheckTutorial, which reads it.
    /// </summary>
    private enmStatus _lastStatus;
    /// <summary>
    /// True from Action until Sleep. The two sleep handlers do nothing without it, or they would
    /// put a pet and home music into another round.
    /// </summary>
    private bool _isOpen;
    /// <summary>
    /// Music that is still to start. Leaving the round or settling the pet again stops it, so it
    /// cannot break into another round or the night.
    /// </summary>
    private Tween? _lateMusic;

    private static DireriMirpoController Pet => DireriMirpoController.Instance;

    public override bool IsStatus(enmStatus s) => s == enmStatus.Home;

    public override void Action(Action<enmStatus> p, enmStatus lastStatus)
    {
        _lastStatus = lastStatus;
        Action(p);
    }

    public override void Action(Action<enmStatus> p)
    {
        base.Action(p);
        _isOpen = true;
        Pet.ClearDisguise();
        DireriGameData.Instance.lightObjectOff();
        _gokigenGauge.Draw();
        _stageObject.Active = true;
        // Has to come before OnFinishSleep, which returns while _isAR is set. It also switches the
        // tip banner off and on again, which picks a new tip.
        AROff();
        _direriObjectTapManager.Node.Active = true;

        if (Sleeping.Instance.IsAsleep)
            OnStartSleep();
        else
            OnFinishSleep();
    }

    /// <summary>
    /// Closes the round; the pet's own sleep is handled by OnStartSleep.
    /// </summary>
    public override void Sleep()
    {
        base.Sleep();
        _isOpen = false;
        _lateMusic?.Stop();
        _stageObject.Active = false;
        // SetAR and not AROff, which would switch the tip banner on again. SetAR also stops a
        // camera round that is still waiting to be asked for.
        SetAR(false);
        _direriObjectTapManager.Node.Active = false;
    }

    public void OnStartSleep()
    {
        if (!_isOpen)
            return;
        SettleInside(asleep: true);

        // No tip can be followed at night, and the banner would peep out from behind the sleep dialog.
        _direriHomeInformation.Node.Active = false;
        AppAudioManager.Instance.PlayBGM(enmBGM.HomeVolDown, MusicFadeRate);
    }

    public void OnFinishSleep()
    {
        // A computer that wakes up in the morning raises this in any round, and the pet may be busy there.
        if (!_isOpen || _isAR)
            return;
        SettleInside(asleep: false);
        // While the home tutorial is due, the music waits for FirstMusicDelay. SettleInside has
        // already stopped an earlier wait.
        if (PermanentData.Instance.isHelpHome)
            _lateMusic = Tween.Delay(FirstMusicDelay, PlayDayMusic);
        else
            PlayDayMusic();
        CheckTutorial();
    }

    /// <summary>Plays what a tap on the pet picked.</summary>
    public void OnAnimationCallback(int anim, Action<int> play)
    {
        // In AR the room's stage is switched off, so the animation is played directly instead of
        // through the stage manager.
        if (_isAR)
            play(anim);
        else
            DireriStageManager.Instance.PlayAtPlace(anim, play);
    }

    public void CreateMirpo()
    {
        var pet = Pet.CreateCloneMirpo(0);
        pet.SetParent(Node);
        // Set after the parent, so that the pet stands on the start position wherever the parent
        // lies.
        pet.WorldPosition = _startPosition.WorldPosition;
    }

    public void DrawInformation() => _direriHomeInformation.Node.Active = true;

    /// <summary>Shows the first tutorial of the chain that is still due, if the child has just come from its round.</summary>
    public void CheckTutorial()
    {
        var data = PermanentData.Instance;
        // The first flag still set decides alone. If isHelpOboeruRt is set and the child comes
        // from Programming, nothing is shown, even if isHelpProgrammingRt is set too. The home
        // tutorial passes _lastStatus itself and so fits after any round. The flags are not
        // cleared here: each clearing action is handed to SystemHelp.
        if (data.isHelpHome)
            ShowTutorial(SystemHelp.enmPanel.Home, _lastStatus, () => data.isHelpHome = false);
        else if (data.isHelpOboeruRt)
            ShowTutorial(SystemHelp.enmPanel.OboeruRt, enmStatus.Oboeru, () => data.isHelpOboeruRt = false);
        else if (data.isHelpProgrammingRt)
            ShowTutorial(SystemHelp.enmPanel.ProgrammingRt, enmStatus.Programming, () => data.isHelpProgrammingRt = false);
        else if (data.isHelpOyatsuRt)
            ShowTutorial(SystemHelp.enmPanel.OyatsuRt, enmStatus.Oyatsu, () => data.isHelpOyatsuRt = false);
    }

    public void OnClickOboeruButton() => AskForCameraRound(enmStatus.Oboeru);

    public void OnClickProgrammingButton() => AskFor(enmStatus.Programming);

    public void OnClickOyatsuButton() => AskForCameraRound(enmStatus.Oyatsu);

    public void OnClickStatusButton() => AskFor(enmStatus.Status);

    protected override void OnFirstUpdate()
    {
        // Done here and not in Action, which runs at each return home and would add every handler
        // again, so that one click would count several times.
        _buttonOboeru.Clicked += OnClickOboeruButton;
        _buttonProgramming.Clicked += OnClickProgrammingButton;
        _buttonOyatsu.Clicked += OnClickOyatsuButton;
        _buttonStatus.Clicked += OnClickStatusButton;
        _buttonAR.Clicked += OnClickARButton;
        _buttonShot.Clicked += OnClickShotButton;
    }

    private static void PlayDayMusic() => AppAudioManager.Instance.PlayBGM(enmBGM.Home, MusicFadeRate);

    private static void PlayClick()
    {
        // Stopping comes first; the other way round it would cut off the click itself.
        AppAudioManager.Instance.StopSE();
        AppAudioManager.Instance.PlaySe(enmSe.ButtonClick);
    }

    private void AskFor(enmStatus round)
    {
        PlayClick();
        _roundBase_SetNextStatus(round);
    }

    private void SettleInside(bool asleep)
    {
        _lateMusic?.Stop();
        DireriStageManager.Instance.place = DireriStageManager.enmPlace.Uchi;
        // The pet has to be there before PlayKoudou can set it resting or posing.
        CreateMirpo();
        Pet.PlayKoudou(asleep ? AnimationIndex.rest : AnimationIndex.pose, isOnce: false, isVoice: !asleep);
        foreach (var button in _sleepButtons)
            button.Interactable = !asleep;
        foreach (var image in _sleepImages)
            image.Alpha = asleep ? 0.5f : 1;
    }

    private void ShowTutorial(SystemHelp.enmPanel panel, enmStatus after, Action clearFlag)
    {
        // The flag's action is passed on when the child comes from the round that the tutorial
        // follows; otherwise the flag stays set for a later visit.
        if (_lastStatus == after)
            SystemHelp.Instance.ShowTutorial(panel, clearFlag);
    }
}
