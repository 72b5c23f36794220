namespace MirpoLab.Teaching;

/// <summary>Thanks for the snack, and then leaves the screen.</summary>
public sealed class _AR_Eating_SuccessModal : CameraModal
{
    protected override void Confirm()
    {
        base.Confirm();
        _AR_Eating_Control.Instance.CloseEatingScene();
    }
}
