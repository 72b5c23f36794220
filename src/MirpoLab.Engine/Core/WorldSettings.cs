namespace MirpoLab.Engine;

/// <summary>Everything that a world takes from outside.</summary>
public sealed record WorldSettings
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILog Log { get; init; }
    public required IAssetSource Assets { get; init; }
    public required ITypesetter Typesetter { get; init; }
    public int ScreenWidth { get; init; } = 1920;
    public int ScreenHeight { get; init; } = 1080;

    /// <summary>Lets an exception in game code end the run, as tests and tools want, instead of logging it.</summary>
    public bool StopOnFault { get; init; }
}
