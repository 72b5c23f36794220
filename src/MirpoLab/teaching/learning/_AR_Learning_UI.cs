namespace MirpoLab.Teaching;

/// <summary>The learning screen's camera view.</summary>
public sealed class _AR_Learning_UI : _AR_Common_CameraBase;
