namespace MirpoLab.Foundation;

/// <summary>The two saves as this run of the game holds them, from its start to its end, whichever scene is loaded.</summary>
public static class SaveMemory
{
    public static SaveSlot<PermanentData.PermanentDataIO> Permanent { get; private set; } = null!;

    public static SaveSlot<StatusData.StatusDataIO> Status { get; private set; } = null!;

    /// <summary>Called as the game starts, while the data folder holds what the last run left there.</summary>
    public static void Begin()
    {
        Permanent = new(new($".{nameof(PermanentData)}.json", SaveFormats.Compact.PermanentDataIO));
        Status = new(new($".{nameof(StatusData)}.json", SaveFormats.Compact.StatusDataIO));
    }
}
