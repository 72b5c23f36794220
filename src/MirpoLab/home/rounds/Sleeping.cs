namespace MirpoLab.Home;

/// <summary>Follows the clock through the five bands of the day, and covers the screen while the pet sleeps.</summary>
public sealed class Sleeping : SingletonComponent<Sleeping>
{
    /// <summary>The sleep dialog's backdrop, which keeps every tap from what lies under it.</summary>
    public required Node _dialogBase;

    public required UIDialog _uiDialog;

    private static readonly TimeSpan[] BandStarts = Array.ConvertAll(
        [PermanentData.moningTime, PermanentData.dayTime, PermanentData.eveningTime, PermanentData.nightTime,
            PermanentData.midnightTime],
        Calendar.TimeOfDay);

    // The bands at the last completed check and at the latest one; they differ only during a transition.
    private enmTime _lastTime;
    private enmTime _nowTime;

    /// <summary>Raised when the pet falls asleep, but not when the scene starts at night.</summary>
    public event Action? _startSleepCallback;

    public event Action? _finishSleepCallback;

    public enum enmTime
    {
        Moning,
        Day,
        Evening,
        Night,
        Midnight,
    }

    public enum enmStatus
    {
        Active,
        NowSleeping,
        FinishSleep,
        StartSleep,
    }

    public enmTime GetTime()
    {
        var now = Time.Now.TimeOfDay;
        for (var band = enmTime.Midnight; band >= enmTime.Moning; band--)
        {
            if (now >= BandStarts[(int)band])
                return band;
        }

        return enmTime.Midnight;
    }

    /// <summary>
    /// Whether this cycle has put the pet to sleep: from the check that found the night to the one that found the day.
    /// A round opens asleep by this rather than by the clock, so every sleep it shows is one that a wake here will end.
    /// </summary>
    public bool IsAsleep => _nowTime == enmTime.Midnight;

    public enmStatus GetStatus() => (_lastTime, _nowTime) switch
    {
        (enmTime.Midnight, enmTime.Midnight) => enmStatus.NowSleeping,
        (_, enmTime.Midnight) => enmStatus.StartSleep,
        // A computer that was suspended overnight skips the morning, so the night may end in any band.
        (enmTime.Midnight, _) or (not enmTime.Moning, enmTime.Moning) => enmStatus.FinishSleep,
        _ => enmStatus.Active,
    };

    protected override void OnFirstUpdate()
    {
        _lastTime = _nowTime = GetTime();
        _dialogBase.Active = _nowTime == enmTime.Midnight;
        if (_dialogBase.Active)
        {
            _uiDialog.Node.Active = true;
            _uiDialog.ShowNow();
        }

        StartRoutine(_CheckStatus());
    }

    private IEnumerable<Wait> _CheckStatus()
    {
        while (true)
        {
            _nowTime = GetTime();
            if (GetStatus() == enmStatus.FinishSleep)
                yield return Wait.For(_FinishSleep());
            else if (GetStatus() == enmStatus.StartSleep)
                yield return Wait.For(_StartSleep());
            _lastTime = _nowTime;
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> _StartSleep()
    {
        DebugManager.Instance.Log("Sleeping._StartSleep() 眠る");
        _dialogBase.Active = true;
        foreach (var dialog in World.Current.Scene.FindAll<UIDialog>(activeOnly: true))
            dialog.HideNow();
        yield return Wait.Frame;

        _uiDialog.Node.Active = true;
        _uiDialog.Show();
        yield return Wait.Seconds(PermanentData.uiFadeTime);
        _startSleepCallback?.Invoke();
    }

    private IEnumerable<Wait> _FinishSleep()
    {
        DebugManager.Instance.Log("Sleeping._FinishSleep() 目が覚めた");
        _finishSleepCallback?.Invoke();
        _uiDialog.Hide();
        yield return Wait.Seconds(PermanentData.uiFadeTime);
        _uiDialog.Node.Active = false;
        _dialogBase.Active = false;
    }
}
