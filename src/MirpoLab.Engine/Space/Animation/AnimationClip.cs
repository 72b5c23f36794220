namespace MirpoLab.Engine;

/// <summary>A movement of some length in seconds. It holds no state, so any number of animators can share it.</summary>
public sealed record AnimationClip(string Name, float Length)
{
    public IReadOnlyList<AnimationTrack> Tracks { get; init; } = [];
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>The seconds over which the pose before gives way to this clip.</summary>
    public float FadeIn { get; init; } = 0.25f;
}
