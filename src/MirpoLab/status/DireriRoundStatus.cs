using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The round of the status pages. Opened for an evolution, it lets the growth chart play it and goes home.</summary>
public sealed class DireriRoundStatus : RoundBase
{
    public const int ProfilePage = 1;
    public const int ChartPage = 2;
    public const int ListPage = 3;
    public const int ArPage = 4;
    public const int StagePage = 5;

    private bool _isEvolution;

    /// <summary>The page shown now; 0 until the first visit.</summary>
    public int _groupNumber { get; private set; }

    public required IReadOnlyList<DireriRoundStatus_Base> _direriRoundStatuss { get; init; }
    public required Button _buttonBack { get; init; }

    /// <summary>The tabs of the profile, the chart and the action list.</summary>
    public required IReadOnlyList<Button> _buttonGroups { get; init; }

    /// <summary>The buttons that open the action view in AR and on the stage.</summary>
    public required IReadOnlyList<Button> _buttonModes { get; init; }

    /// <summary>What shows only while an action view is open.</summary>
    public required IReadOnlyList<Node> _enableModeObjects { get; init; }

    /// <summary>What shows only while no action view is open.</summary>
    public required IReadOnlyList<Node> _disableModeObjects { get; init; }

    /// <summary>Keeps taps from the pages during an evolution.</summary>
    public required Node _rayBlock { get; init; }

    public required Node _direri_Status_Background { get; init; }

    public override bool IsStatus(enmStatus s)
    {
        _isEvolution = s == enmStatus.Status_Evolution;
        return s is enmStatus.Status or enmStatus.Status_Evolution;
    }

    public override void HideAndShowCallback() => SystemManager.Instance.ShowButtons(!_isEvolution);

    public override void Action(Action<enmStatus> p)
    {
        base.Action(p);

        // Nightfall can open the round a second time; one evolution must not play twice.
        StopRoutines();
        DireriMirpoController.Instance.SetDisguiseNumber(StatusData.Instance.mirpoType);
        DireriGameData.Instance.lightObjectOn();
        _groupNumber = _isEvolution ? ChartPage : ProfilePage;
        foreach (var page in _direriRoundStatuss)
        {
            page.Init();
            page.HideNow();
        }
        _direriRoundStatuss[_groupNumber - 1].ShowNow();
        SetModeObjects(isMode: false);
        _rayBlock.Active = _isEvolution;
        _direri_Status_Background.Active = true;
        if (_isEvolution)
            StartRoutine(PlayEvolution());
    }

    public override void Sleep()
    {
        base.Sleep();
        StopRoutines();
        foreach (var page in _direriRoundStatuss)
        {
            // A page still popping in would finish over the next round, and take its pet.
            page.StopPop();
            page.Exit();
        }
        _enableModeObjects.SetActive(false);
        _disableModeObjects.SetActive(false);
        _direri_Status_Background.Active = false;
    }

    public void OnClickGroupButton(int number, bool isMode, bool isNow, AppAudioManager.enmSe se)
    {
        if (number != _groupNumber)
        {
            _groupNumber = number;
            AppAudioManager.Instance.PlaySe(se);
            foreach (var (index, page) in _direriRoundStatuss.Index())
                SwitchPage(page, index + 1 == number, isNow);
        }
        SystemManager.Instance.ShowButtons(!isMode);
        SetModeObjects(isMode);
    }

    /// <summary>Opens the action view in AR (1) or on the stage (2).</summary>
    public void OnClickModeButton(int number)
    {
        OnClickGroupButton(ListPage + number, true, true, AppAudioManager.enmSe.ButtonClick);
        _direri_Status_Background.Active = false;
    }

    public void OnARKoudou() => SwitchView(ArPage);

    public void OnNormalKoudou() => SwitchView(StagePage);

    public void OnBackKoudou()
    {
        AppAudioManager.Instance.StopSE();
        OnClickGroupButton(ListPage, false, true, AppAudioManager.enmSe.ButtonCancel);
        _direri_Status_Background.Active = true;
    }

    public void OnClickBackButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonCancel);
        _roundBase_SetNextStatus(enmStatus.Home);
    }

    protected override void OnFirstUpdate()
    {
        _buttonBack.Clicked += OnClickBackButton;
        _buttonGroups.BindNumbered(number => OnClickGroupButton(number, false, false, AppAudioManager.enmSe.ButtonClick));
        _buttonModes.BindNumbered(OnClickModeButton);
    }

    private static void SwitchPage(DireriRoundStatus_Base page, bool isOpening, bool isNow)
    {
        Action change = isOpening ? (isNow ? page.ShowNow : page.Show) : (isNow ? page.HideNow : page.Hide);
        change();
    }

    private void SwitchView(int number)
    {
        AppAudioManager.Instance.StopSE();
        OnClickGroupButton(number, true, true, AppAudioManager.enmSe.ButtonClick);
    }

    private void SetModeObjects(bool isMode)
    {
        _enableModeObjects.SetActive(isMode);
        _disableModeObjects.SetActive(!isMode);
    }

    private IEnumerable<Wait> PlayEvolution()
    {
        yield return Wait.For(_direriRoundStatuss[_groupNumber - 1]._Evolution());
        _roundBase_SetNextStatus(enmStatus.Home);
    }
}
