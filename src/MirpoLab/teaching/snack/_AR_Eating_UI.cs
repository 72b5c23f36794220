namespace MirpoLab.Teaching;

/// <summary>The snack screen's camera view.</summary>
public sealed class _AR_Eating_UI : _AR_Common_CameraBase;
