using MirpoLab.Help;

namespace MirpoLab.Home;

/// <summary>The bar over every round, with the Home, Settings and Help buttons.</summary>
public sealed class SystemManager : SingletonComponent<SystemManager>
{
    private const float FadeTime = 0.1f;

    // Each pack holds its button somewhere below it.
    public required Node _homePack;
    public required Node _settingPack;
    public required Node _helpPack;

    /// <summary>The bar's UI root. It lies below this component's own object, which stays on.</summary>
    public required CanvasGroup _canvasGroup;

    public event Action? _onHomeButtonCallback;

    public event Action? _onSettingButtonCallback;

    public event Action? _onHelpButtonCallback;

    public bool isHomeButton { set => _homePack.Active = value; }

    public bool isSettingButton { set => _settingPack.Active = value; }

    public bool isHelpButton { set => _helpPack.Active = value; }

    /// <summary>Shows or hides all three buttons.</summary>
    public void ShowButtons(bool shown) => (isHomeButton, isSettingButton, isHelpButton) = (shown, shown, shown);

    /// <summary>Fades the bar out, lets the callback change its buttons unseen, and fades it in again.</summary>
    public void HideAndShow(Action callback) => StartRoutine(_HideAndShow(callback));

    public void OnClickHomeButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        if (DireriRoundManager.Exists)
            DireriRoundManager.Instance.OnClickHomeButton();
        _onHomeButtonCallback?.Invoke();
    }

    public void OnClickSettingButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        OpenSettings(SystemSetting.MainPage);
    }

    public void OnClickHelpButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        SystemHelp.Instance.Show();
        _onHelpButtonCallback?.Invoke();
    }

    /// <summary>Opens the settings on the question whether to raise a new pet.</summary>
    public void OnVirtualClickSettingButton_page2() => OpenSettings(SystemSetting.ResetPage);

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvasGroup.Alpha = 0;
        _canvasGroup.Node.Active = false;
        _homePack.Find<Button>()?.Clicked += OnClickHomeButton;
        _settingPack.Find<Button>()?.Clicked += OnClickSettingButton;
        _helpPack.Find<Button>()?.Clicked += OnClickHelpButton;
    }

    private void OpenSettings(int page)
    {
        SystemSetting.Instance.Show(page);
        _onSettingButtonCallback?.Invoke();
    }

    private IEnumerable<Wait> _HideAndShow(Action callback)
    {
        _canvasGroup.Node.Active = true;
        yield return Wait.For(_canvasGroup.FadeTo(0, FadeTime));
        callback();
        _canvasGroup.FadeTo(1, FadeTime);
    }
}
