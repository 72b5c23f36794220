namespace MirpoLab.Tools;

/// <summary>Steps through the title scene.</summary>
internal static class TitlePlay
{
    /// <summary>Taps the movie away as soon as that counts, and lets the menu fade in.</summary>
    public static void SkipMovie(this ScriptedGame game)
    {
        game.Wait(0.7);
        if (game.CanTap("movie"))
            game.Tap("movie");
        game.Wait(1);
    }
}
