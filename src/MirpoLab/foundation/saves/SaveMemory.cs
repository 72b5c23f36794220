namespace MirpoLab.Foundation;

/// <summary>The saves as this run of the game holds them, from its start to its end, whichever scene is loaded.</summary>
public static class SaveMemory
{
    /// <summary>For the parent, once writing has failed for a while.</summary>
    public const string NotSavedMessage = "ミルポちゃんの きろくを\nほぞん できません。";

    private const double KeepInterval = 1;

    // A disk can be busy or a stick pulled for a moment; the parent is told only of a failure that lasts.
    private const double PatienceTime = 3;

    private static double _lastKeep;
    private static double? _failingSince;
    private static bool _isParentTold;

    public static SaveSlot<PermanentData.PermanentDataIO> Permanent { get; private set; } = null!;

    public static SaveSlot<StatusData.StatusDataIO> Status { get; private set; } = null!;

    /// <summary>The volumes.</summary>
    public static SaveSlot<Dictionary<string, float>> Settings { get; private set; } = null!;

    /// <summary>Called as the game starts.</summary>
    public static void Begin()
    {
        Permanent = new(new($".{nameof(PermanentData)}.json", SaveFormats.Compact.PermanentDataIO));
        Status = new(new($".{nameof(StatusData)}.json", SaveFormats.Compact.StatusDataIO));
        Settings = new(new(".Settings.json", SaveFormats.Compact.Settings));
        (_lastKeep, _failingSince, _isParentTold) = (double.NegativeInfinity, null, false);
    }

    /// <summary>Keeps every save about once a second, and tells the parent once of saves that cannot be written.</summary>
    public static void Keep(double now)
    {
        if (now - _lastKeep < KeepInterval)
            return;
        _lastKeep = now;
        Permanent.Keep();
        Status.Keep();
        Settings.Keep();
        TellOfFailure(now);
    }

    private static void TellOfFailure(double now)
    {
        if (!Permanent.IsFailing && !Status.IsFailing && !Settings.IsFailing)
        {
            (_failingSince, _isParentTold) = (null, false);
            return;
        }
        _failingSince ??= now;
        if (_isParentTold || now - _failingSince < PatienceTime)
            return;
        _isParentTold = true;
        Device.Current.Alerts.Show(NotSavedMessage);
    }
}
