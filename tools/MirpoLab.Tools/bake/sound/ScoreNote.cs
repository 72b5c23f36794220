namespace MirpoLab.Tools;

/// <summary>A key held down from one beat of a score to another.</summary>
internal readonly record struct ScoreNote(ScorePart Part, int Key, double Start, double End);
