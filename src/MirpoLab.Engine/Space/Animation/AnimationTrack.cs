namespace MirpoLab.Engine;

/// <summary>The movement of the object at a path below the animator, by the clip's time in seconds.</summary>
public sealed record AnimationTrack(string Path, Func<float, Pose> PoseAt)
{
    /// <summary>Takes its pose at once when the clip starts, instead of fading to it.</summary>
    public bool Snaps { get; init; }

    /// <summary>
    /// Makes an object that exists only while the clip plays, given the animator's. It becomes a child of the object at the path
    /// and is the one that moves; it grows in when the clip starts and shrinks away before a single play ends.
    /// </summary>
    public Func<Node, Node>? Spawn { get; init; }
}
