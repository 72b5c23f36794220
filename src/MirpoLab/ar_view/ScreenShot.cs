namespace MirpoLab.ArView;

/// <summary>Saves the screen as a photo in the gallery.</summary>
public static class ScreenShot
{
    public const string Album = "Mirpo";

    // A desktop asks no permission for a folder, so a photo that is not saved could not be written; the reason is logged.
    public const string NotSavedMessage = "しゃしんを ほぞん できませんでした。";

    /// <summary>
    /// Saves this frame once it is drawn, then calls back, saved or not. Nothing happens if the owner is destroyed first.
    /// </summary>
    public static void TakeScreenShot(Component owner, Action callback)
    {
        var world = World.Current;
        var keptOut = world.Root.FindAll<KeptOutOfPhotos>(activeOnly: true).ToList();
        keptOut.ForEach(each => each.HideForThisFrame());
        world.AtEndOfFrame(owner, () =>
        {
            var photo = world.Display?.ReadScreen() ?? new Picture(world.Settings.ScreenWidth, world.Settings.ScreenHeight);
            if (!Device.Current.Gallery.Save(photo, Album, $"{Time.Now:yyyyMMddHHmmss}.png"))
                Device.Current.Alerts.Show(NotSavedMessage);
            callback();
        });
    }
}
