using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>What differs between a run for a child and a scripted one.</summary>
public sealed record Surroundings
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILog Log { get; init; }
    public required ISound Sound { get; init; }
    public required IBrowser Browser { get; init; }

    /// <summary>A run by a test or tool: a fault ends it, and nothing depends on real time.</summary>
    public bool IsScripted { get; init; }
}
