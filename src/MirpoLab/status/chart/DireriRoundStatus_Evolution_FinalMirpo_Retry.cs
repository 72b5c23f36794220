namespace MirpoLab.Status;

/// <summary>Tells a child who keeps the grown pet where a new one can be started later.</summary>
public sealed class DireriRoundStatus_Evolution_FinalMirpo_Retry : TimedEvolutionDialog;
