namespace MirpoLab.Teaching;

/// <summary>Greets the child on the snack screen.</summary>
public sealed class _AR_Eating_StartModal : CameraModal;
