namespace MirpoLab.Teaching;

/// <summary>Greets the child on the learning screen.</summary>
public sealed class _AR_Learning_StartModal : CameraModal;
