namespace MirpoLab.Engine;

/// <summary>A call with the animator's object each time a clip passes a moment.</summary>
public sealed record AnimationEvent(float Time, Action<Node> Raise);
