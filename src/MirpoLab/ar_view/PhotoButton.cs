namespace MirpoLab.ArView;

/// <summary>What the photo button of every AR host does.</summary>
public static class PhotoButton
{
    /// <summary>Takes a photo without the host's controls, then keeps the button off for a moment.</summary>
    public static void Shoot(Component owner, Button button, Action<bool> showControls)
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.SeCamera);
        showControls(false);
        ScreenShot.TakeScreenShot(owner, () =>
        {
            showControls(true);
            button.Interactable = false;
            Tween.Delay(PermanentData.shotButtonDelayTime, () => button.Interactable = true);
        });
    }
}
