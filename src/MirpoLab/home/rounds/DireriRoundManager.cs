using static MirpoLab.Home.RoundBase;

namespace MirpoLab.Home;

/// <summary>The main loop: loads the saves, switches rounds on request, and does the bookkeeping of each new day.</summary>
public sealed class DireriRoundManager : SingletonComponent<DireriRoundManager>
{
    private const float SwitchTime = PermanentData.fadeTime + 0.123f;
    private const int MostPlayDays = 9999;

    /// <summary>Every round. Of two that claim a status, the later one is opened.</summary>
    internal readonly List<RoundBase> _roundBases = [];

    internal enmStatus _enmFirstStatus = enmStatus.Home;

    /// <summary>The gauge on which the daily refill shows.</summary>
    internal GokigenGauge? _gokigenGauge;

    private enmStatus _enmNextStatus;
    private bool _isForce;
    private bool _isChange;
    private Tween? _switchEnd;

    /// <summary>The status shown now.</summary>
    public enmStatus Status { get; private set; }

    /// <summary>Asks for a round. A request during a switch is dropped, not queued.</summary>
    public void SetNextStatus(enmStatus s)
    {
        if (!_isForce && !_isChange)
            _enmNextStatus = s;
    }

    public void OnClickHomeButton() => SetNextStatus(enmStatus.Home);

    /// <summary>Sends the pet home to bed. Unlike a request, this one is heard during a switch too.</summary>
    public void OnStartSleep()
    {
        // Were it dropped, the forced switch would open again the round that had just opened, and leave it up all night.
        _enmNextStatus = enmStatus.Home;
        _isForce = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PermanentData.Instance.Load(isLoadOnly: false);
        StatusData.Instance.Load();
    }

    protected override void OnFirstUpdate()
    {
        _isForce = false;
        _enmNextStatus = _enmFirstStatus;
        NextStatus();
        StartRoutine(_RefreshParam());
    }

    protected override void OnUpdate()
    {
        if (Status != _enmNextStatus || _isForce)
            NextStatus();
        _isForce = false;
    }

    private static void CountPlayDay(StatusData pet, string today)
    {
        pet.lastPlayDay = today;
        pet.playedDayCount = Math.Min(pet.playedDayCount, MostPlayDays - 1) + 1;
        pet.Save();
        DebugManager.Instance.Log($"累計プレイ日数 [{pet.playedDayCount}]");
    }

    private void NextStatus()
    {
        _isChange = true;
        // Armed first, so that a fault in a round cannot leave every later request dropped. The window is that of the
        // latest switch, which nightfall can start within another's.
        _switchEnd?.Stop();
        _switchEnd = Tween.Delay(SwitchTime, EndSwitch);
        var lastStatus = Status;
        Status = _enmNextStatus;

        RoundBase? claimant = null;
        foreach (var round in _roundBases)
        {
            if (round.IsStatus(Status))
                claimant = round;
            else
                round.Sleep();
        }

        if (claimant is null)
            return;
        claimant.Action(SetNextStatus, lastStatus);
        SystemManager.Instance.HideAndShow(claimant.HideAndShowCallback);
    }

    // The last round has faded out and the new one has loaded its pictures: what the two let go is collected now, at once.
    private void EndSwitch()
    {
        _isChange = false;
        ManagedHeap.Collect();
    }

    private IEnumerable<Wait> _RefreshParam()
    {
        var pet = StatusData.Instance;
        var (date, today) = (DateTime.MaxValue, "");
        while (true)
        {
            if (date != Time.Now.Date)
                (date, today) = (Time.Now.Date, Calendar.DateText(Time.Now));

            var isAwake = Sleeping.Instance.GetStatus() == Sleeping.enmStatus.Active;
            if (isAwake && pet.gokigenResetDay != today)
                yield return Wait.For(RefillMood(pet, today));
            else if (isAwake && pet.lastPlayDay != today)
                CountPlayDay(pet, today);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> RefillMood(StatusData pet, string today)
    {
        DebugManager.Instance.Log("ごきげん全回復チェック開始");
        if (_gokigenGauge is { } gauge)
        {
            yield return Wait.For(gauge.RefreshGokigenAnimation(StatusData.GOKIGEN_MAX));
            yield return Wait.While(() => gauge.isRefreshGokigenAnimation);
        }

        pet.gokigenResetDay = today;
        pet.gokigen = StatusData.GOKIGEN_MAX;
        pet.Save();
    }
}
