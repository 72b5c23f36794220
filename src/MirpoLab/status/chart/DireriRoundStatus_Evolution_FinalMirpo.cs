namespace MirpoLab.Status;

/// <summary>Asks, once the pet has reached a final form, whether to raise a new one. It waits for the answer.</summary>
public sealed class DireriRoundStatus_Evolution_FinalMirpo : DireriRoundStatus_Evolution_Base
{
    public void OnClickRetryButton() => Answer(true);

    public void OnClickCancelButton() => Answer(false);

    private void Answer(bool wantsRestart)
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        HideNow();
        isRetry = wantsRestart;
    }
}
