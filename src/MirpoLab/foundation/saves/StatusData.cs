namespace MirpoLab.Foundation;

/// <summary>The pet that is being raised now. Dates are "yyyyMMdd".</summary>
public sealed partial class StatusData : SaveComponent<StatusData, StatusData.StatusDataIO>
{
    public const int _VERSION = 20001;
    public const int GOKIGEN_MAX = 5;
    public const int mirpoTypeMax = 23;
    public const int GoldenMirpo = 23;

    private int _mirpoType;
    private int _gokigen;

    /// <summary>The pet's form. Setting a number that is no form changes nothing.</summary>
    public int mirpoType
    {
        get => _mirpoType;
        set => _mirpoType = value is >= 1 and <= mirpoTypeMax ? value : _mirpoType;
    }

    /// <summary>The pet's mood.</summary>
    public int gokigen
    {
        get => _gokigen;
        set => _gokigen = Math.Clamp(value, 0, GOKIGEN_MAX);
    }

    public string spawnDay { get; set; } = "";

    /// <summary>The date on which the mood was last refilled.</summary>
    public string gokigenResetDay { get; set; } = "";

    /// <summary>Snacks eaten.</summary>
    public int oyatsuCount { get; set; }

    // Growth points of heart, head and body.
    public int paramKokoro { get; set; }
    public int paramAtama { get; set; }
    public int paramKarada { get; set; }

    /// <summary>The last date that went into <see cref="playedDayCount"/>.</summary>
    public string lastPlayDay { get; set; } = "";

    public int playedDayCount { get; set; }

    public int playedProgrammingCount { get; set; }

    public static int GetMirpoLevel(int mirpoType) => mirpoType switch
    {
        > 13 => 4,
        > 4 => 3,
        > 1 => 2,
        _ => 1,
    };

    public static bool IsGoldenMirpo(int number) => number == GoldenMirpo;

    public void Load()
    {
        LoadIO();

        // A damaged file can hold a number that is no form, and a pet of no form could never evolve.
        if (_mirpoType is >= 1 and <= mirpoTypeMax)
            return;
        DebugManager.Instance.Log($"StatusData mirpoType [{_mirpoType}] を 1 にしました。");
        _mirpoType = 1;
        Save();
    }

    /// <summary>The pet's age in days, which grows each morning.</summary>
    public int GetPlayDay() => Calendar.Date(spawnDay) is { } born
        ? Math.Max(0, (Time.Now - (born + Calendar.TimeOfDay(PermanentData.moningTime))).Days)
        : 0;

    public override void FactoryDefault()
    {
        // A pet that is born asleep starts tomorrow, so that its first night does not count as a day.
        var isBedtime = Time.Now.TimeOfDay >= Calendar.TimeOfDay(PermanentData.midnightTime);
        spawnDay = gokigenResetDay = lastPlayDay = Calendar.DateText(Time.Now.AddDays(isBedtime ? 1 : 0));
        _mirpoType = 1;
        _gokigen = GOKIGEN_MAX;
        oyatsuCount = paramKokoro = paramAtama = paramKarada = playedDayCount = playedProgrammingCount = 0;
    }
}
