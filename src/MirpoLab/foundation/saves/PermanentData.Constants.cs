namespace MirpoLab.Foundation;

// Timings and tables that every screen shares. Times are in seconds.
public sealed partial class PermanentData
{
    /// <summary>The fade of a whole screen.</summary>
    public const float fadeTime = 0.2f;

    /// <summary>The pop in or out of a dialog or a page.</summary>
    public const float uiFadeTime = 0.25f;

    public const float swipeTime = 0.25f;
    public const float arButtonDelayTime = 0.95f;
    public const float shotButtonDelayTime = 1.01f;

    // Where each band of the day starts, as "HHmm".
    public const string moningTime = "0600";
    public const string dayTime = "1000";
    public const string eveningTime = "1600";
    public const string nightTime = "1800";
    public const string midnightTime = "2100";

    /// <summary>The scale from which a dialog or a page pops in.</summary>
    public static Vector3 uiFadeSize => new(0.9f);

    /// <summary>Where each action may be played, by action number: 0 inside, 1 outside, 2 on either side.</summary>
    public static IReadOnlyList<int> koudouPlaces { get; } =
    [
        2, 2, 0, 2, 2, 2, 2, 2, 2, 2,
        2, 2, 2, 2, 2, 2, 2, 1, 2, 2,
        2, 2, 2, 2, 2, 2, 0, 2, 2, 0,
        2, 0, 2, 1, 2, 0, 2, 2, 2, 2,
        2, 2, 1, 2, 2, 2, 2, 2, 1, 1,
        1,
    ];
}
