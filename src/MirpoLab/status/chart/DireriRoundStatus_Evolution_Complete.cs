namespace MirpoLab.Status;

/// <summary>Congratulates the child on owning every form of the tree.</summary>
public sealed class DireriRoundStatus_Evolution_Complete : TimedEvolutionDialog;
