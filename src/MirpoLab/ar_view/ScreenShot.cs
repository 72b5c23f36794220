namespace MirpoLab.ArView;

/// <summary>Saves the screen as a photo in the gallery.</summary>
public static class ScreenShot
{
    public const string Album = "Mirpo";

    public const string MediaMessage =
        "さつえいしたミルポちゃんを保存するには、「メディア」へのアクセス許可がひつようです。\nアプリのせってい画面から「メディア」にアクセスすることを許可してください。";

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
                Device.Current.Alerts.Show(MediaMessage);
            callback();
        });
    }
}
