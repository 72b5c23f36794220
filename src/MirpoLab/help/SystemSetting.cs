/*
 * Shows the settings over the game and carries out what is pressed there. Show picks a page,
 * copies the stored sound choice to the switch and fades the screen in; closing takes the dialog
 * away first and then fades the screen out. OnCreate ties the controls to the OnClick methods,
 * which work on PermanentData, StatusData and the audio manager. DireriGameData's rayBlock is
 * switched on by Show and off by Hide.
 */
using MirpoLab.Home;

namespace MirpoLab.Help;

/// <summary>The settings: the sound switch, four links, and the reset that starts a new pet.</summary>
public sealed class SystemSetting : SingletonComponent<SystemSetting>
{
    public const int MainPage = 1;
    public const int ResetPage = 2;

    /// <summary>Fades the whole screen; at alpha 0 until the settings are opened.</summary>
    public required CanvasGroup _canvasGroup;

    public required UIDialog _uiDialog;
    public required Node _contentsTopRt;
    public required Node _contentsIkuseResetRt;
    public required Button _buttonClose;
    public required Toggle _soundToggle;
    public required Image _speakerIcon;
    public required Texture _speakerOff;
    public required Texture _speakerOn;

    // Each of these buttons includes its label.
    public required Button _direriReset;
    /// <summary>
    /// The order counts: the button at index 0 opens hyperlink1, the one at index 3 opens
    /// hyperlink4.
    /// </summary>
    public required IReadOnlyList<Button> _buttonLinks;

    public required Button _buttonIkuseReset_Yes;
    public required Button _buttonIkuseReset_No;

    /// <summary>
    /// Kept so that FadeTo can stop a running fade before it starts the next; two at once would
    /// both write the alpha.
    /// </summary>
    private Tween? _fade;

    public void Show(int page)
    {
        // A close still waiting in _OnClickCloseButton would otherwise call Hide on the screen
        // that has just been opened.
        StopRoutines();
        TurnTo(page);
        Draw();
        _canvasGroup.Alpha = 0;
        FadeTo(1);
        // Put away at once, so that the dialog opens from its hidden state even if an earlier
        // close was cut short.
        _uiDialog.HideNow();
        _uiDialog.Node.Active = true;
        _uiDialog.Show();
        DireriGameData.Instance.rayBlock.Active = true;
    }

    public void Hide()
    {
        // The dialog stays on until the fade has ended, or it would vanish at the first moment of
        // it.
        FadeTo(0).Then(() => _uiDialog.Node.Active = false);
        DireriGameData.Instance.rayBlock.Active = false;
    }

    public void Draw()
    {
        _soundToggle.IsOn = PermanentData.Instance.isSound;
        _speakerIcon.Sprite = _soundToggle.IsOn ? _speakerOn : _speakerOff;
    }

    public void OnStartSleep() => Hide();

    public void OnClickSoundToggle(bool b)
    {
        AppAudioManager.Instance.ChangeSeVolume(b);
        AppAudioManager.Instance.ChangeBGMVolume(b);
        PermanentData.Instance.isSound = b;
        PermanentData.Instance.Save();
        // Draw reads isSound, so it has to follow the assignment; it also changes the speaker
        // icon.
        Draw();
    }

    public void OnClickLinkButton(int number)
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        var data = PermanentData.Instance;
        var link = number switch
        {
            2 => data.hyperlink2,
            3 => data.hyperlink3,
            4 => data.hyperlink4,
            _ => data.hyperlink1,
        };

        // Anyone can edit the file that the links come from, and the system would open a program as readily as a page.
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Device.Current.Browser.Open(address);
        else
            DebugManager.Instance.Log($"hyperlink{number} is no web address [{link}]");
    }

    public void OnClickDireriResetButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        TurnTo(ResetPage);
    }

    public void OnClickIkuseReset_No_Button()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonCancel);
        TurnTo(MainPage);
    }

    public void OnClickIkuseReset_Yes_Button()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonCancel);
        // StatusData alone is reset. The learned actions belong to PermanentData and outlast the
        // pet. Saving comes before the scene is loaded, so the new pet is already on disk by then.
        StatusData.Instance.FactoryDefault();
        StatusData.Instance.Save();
        World.Current.LoadScene(SceneNames.Main);
    }

    public void OnClickCloseButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonCancel);
        StartRoutine(_OnClickCloseButton());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _buttonClose.Clicked += OnClickCloseButton;
        _soundToggle.Changed += OnClickSoundToggle;
        _direriReset.Clicked += OnClickDireriResetButton;
        _buttonIkuseReset_Yes.Clicked += OnClickIkuseReset_Yes_Button;
        _buttonIkuseReset_No.Clicked += OnClickIkuseReset_No_Button;
        foreach (var (index, button) in _buttonLinks.Index())
            button.Clicked += () => OnClickLinkButton(index + 1);
    }

    private void TurnTo(int page)
    {
        _contentsTopRt.Active = page == MainPage;
        // One of the two pages is on at a time, and a number other than MainPage gives the reset
        // page.
        _contentsIkuseResetRt.Active = page != MainPage;
    }

    private Tween FadeTo(float alpha)
    {
        _fade?.Stop();
        return _fade = _canvasGroup.FadeTo(alpha, PermanentData.fadeTime);
    }

    private IEnumerable<Wait> _OnClickCloseButton()
    {
        // The dialog gets uiFadeTime to leave before Hide fades the screen round it.
        _uiDialog.Hide();
        yield return Wait.Seconds(PermanentData.uiFadeTime);
        Hide();
    }
}
