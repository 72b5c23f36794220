namespace MirpoLab.Platform;

/// <summary>The facilities of the machine that the game runs on, each behind a narrow interface.</summary>
public sealed class Device
{
    /// <summary>Set by <c>Game.Start</c> before the first scene is built.</summary>
    public static Device Current { get; set; } = null!;

    public ICamera Camera { get; init; } = null!;
    public IAlerts Alerts { get; init; } = null!;
    public IGallery Gallery { get; init; } = null!;

    public required IStorage Storage { get; init; }
    public required ISound Sound { get; init; }
    public IBrowser Browser { get; init; } = null!;
}
