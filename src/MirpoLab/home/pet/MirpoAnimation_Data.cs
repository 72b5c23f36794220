using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Home;

/// <summary>A row of the animation table: the animator's trigger for an action, and the words for it in the log.</summary>
public sealed record MirpoAnimation_Data(AnimationIndex animationIdex, string TriggerName, string Discription);
