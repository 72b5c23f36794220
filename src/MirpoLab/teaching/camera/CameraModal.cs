namespace MirpoLab.Teaching;

/// <summary>A dialog of a camera screen whose OK button closes it.</summary>
public abstract class CameraModal : Component
{
    /// <summary>The dialog layer that this dialog lies in.</summary>
    public required Node mModalObj { get; init; }

    public required Button mBtnOk { get; init; }

    public void OnBtnOkClick()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        Confirm();
    }

    protected virtual void Confirm() => Node.Active = mModalObj.Active = false;

    protected override void OnFirstUpdate() => mBtnOk.Clicked += OnBtnOkClick;
}
