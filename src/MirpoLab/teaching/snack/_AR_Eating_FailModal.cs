namespace MirpoLab.Teaching;

/// <summary>Says that no box was seen; the camera stays for another try.</summary>
public sealed class _AR_Eating_FailModal : CameraModal;
