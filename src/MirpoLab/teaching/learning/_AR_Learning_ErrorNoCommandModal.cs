namespace MirpoLab.Teaching;

/// <summary>Says that the readings fit no action, and then takes the last one back.</summary>
public sealed class _AR_Learning_ErrorNoCommandModal : CameraModal
{
    protected override void Confirm() => _AR_Learning_Control.Instance.RemoveLastCommand();
}
