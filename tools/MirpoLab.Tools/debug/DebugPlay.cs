namespace MirpoLab.Tools;

/// <summary>Steps through the developer menu.</summary>
internal static class DebugPlay
{
    public static void OpenTool(this ScriptedGame game, string entry)
    {
        game.Tap("dev");
        game.Tap(entry);
        game.Settle();
    }
}
