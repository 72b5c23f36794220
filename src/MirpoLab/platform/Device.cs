namespace MirpoLab.Platform;

/// <summary>The facilities of the machine that the game runs on, each behind a narrow interface.</summary>
public sealed class Device
{
    /// <summary>Set by <c>Game.Start</c> before the first scene is built.</summary>
    public static Device Current { get; set; } = null!;

    public required ICamera Camera { get; init; }
    public required IAlerts Alerts { get; init; }
    public required IGallery Gallery { get; init; }
    public required IStorage Storage { get; init; }
    public required ISound Sound { get; init; }
    public required IMovies Movies { get; init; }
    public required IBrowser Browser { get; init; }
}
