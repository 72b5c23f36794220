/*
 * Forwards to the log in the current world's settings, so it throws when no world is running.
 */
namespace MirpoLab.Engine;

/// <summary>The running world's platform log.</summary>
public static class PlatformLog
{
    public static void Info(string text) => World.Current.Settings.Log.Info(text);

    public static void Error(string text) => World.Current.Settings.Log.Error(text);
}
