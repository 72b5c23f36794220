using MirpoLab.Home;

namespace MirpoLab.Help;

/// <summary>
/// The help menu, and the way in for every first-time tutorial. The callers keep the flags of what is still due.
/// </summary>
public sealed class SystemHelp : SingletonComponent<SystemHelp>
{
    public required SystemHelpExecuteType2 _systemHelpExecute;
    public required CanvasGroup _canvasGroup;

    /// <summary>The menu's root, off until the menu is opened.</summary>
    public required Node _target;

    /// <summary>What is switched off while a book from the menu plays.</summary>
    public required IReadOnlyList<Node> sleepObjects;

    public required Button _buttonClose;

    /// <summary>A button for each of <see cref="MenuContents"/>.</summary>
    public required IReadOnlyList<Button> _buttonContents;

    /// <summary>The captions of the first of those, which open the same books.</summary>
    public required IReadOnlyList<Button> _buttonMsgs;

    private static readonly int[] PanelContents = [7, 2, 8, 1, 9, 3, 10, 4, 5, 6];

    private Tween? _fade;

    /// <summary>The tutorials; "Rt" is the first return home from a round.</summary>
    public enum enmPanel
    {
        Home,
        Oboeru,
        OboeruRt,
        Programming,
        ProgrammingRt,
        Oyatsu,
        OyatsuRt,
        Profile,
        Seichozu,
        KoudouIchiran,
    }

    /// <summary>The books that the menu offers, in its order.</summary>
    public static IReadOnlyList<int> MenuContents { get; } = [7, 1, 2, 3, 4, 5, 6];

    public bool IsBookOpen => _systemHelpExecute.Node.Active;

    private static Node RayBlock => DireriGameData.Instance.rayBlock;

    public void Show()
    {
        _canvasGroup.Alpha = 0;
        _target.Active = true;
        FadeTo(1);
        RayBlock.Active = true;
    }

    public void Hide() => FadeTo(0).Then(HideNow);

    public void HideNow()
    {
        OnReturnContents();
        _canvasGroup.Alpha = 0;
        _target.Active = false;
        RayBlock.Active = false;
    }

    public void OnClickCloseButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonCancel);
        Hide();
    }

    public void OnClickContentsButton(int number)
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        OnCallContents(number);
    }

    public void OnCallContents(int number)
    {
        Play(number, OnReturnContents);
        sleepObjects.SetActive(false);
    }

    public void OnReturnContents()
    {
        sleepObjects.SetActive(true);
        _systemHelpExecute.Node.Active = false;
    }

    /// <param name="onShown">Called once the book's first page is in full sight.</param>
    public void DrawDirectPanel(enmPanel panel, Action? onShown = null)
    {
        if (Enum.IsDefined(panel))
            OnDirectCallContents(PanelContents[(int)panel], onShown);
    }

    /// <summary>
    /// Plays a first-time tutorial. Its flag is cleared and saved only once the first page is in full sight, so that a
    /// tutorial that never came into view is shown again next time.
    /// </summary>
    public void ShowTutorial(enmPanel panel, Action clearFlag) => DrawDirectPanel(panel, () =>
    {
        clearFlag();
        PermanentData.Instance.Save();
    });

    /// <summary>Plays a book over the present screen, without the menu.</summary>
    public void OnDirectCallContents(int number, Action? onShown = null)
    {
        RayBlock.Active = true;
        Play(number, OnDirectReturnContents, onShown);
    }

    public void OnDirectReturnContents()
    {
        RayBlock.Active = false;
        // A tutorial may have taken the place of a book from the menu, whose own return will never come.
        OnReturnContents();
    }

    public void OnStartSleep()
    {
        _systemHelpExecute.HideNow();
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _buttonClose.Clicked += OnClickCloseButton;
        foreach (var (button, content) in _buttonContents.Zip(MenuContents).Concat(_buttonMsgs.Zip(MenuContents)))
            button.Clicked += () => OnClickContentsButton(content);
    }

    private void Play(int number, Action onExit, Action? onShown = null)
    {
        _systemHelpExecute.Node.Active = true;
        _systemHelpExecute.Action(number, onExit, onShown);
    }

    private Tween FadeTo(float alpha)
    {
        _fade?.Stop();
        return _fade = _canvasGroup.FadeTo(alpha, PermanentData.fadeTime);
    }
}
