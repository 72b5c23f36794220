/*
 * Measures how long the game takes to start, to load its home scene and to switch rounds, and what
 * memory repeated loads cost. The start is timed on a separate process; the rest runs on one
 * scripted game in this process, whose frames a shared FrameTimer draws and times. The order of
 * the steps matters, since the memory figures are read after the loads that they cover.
 */
using System.Diagnostics;
using MirpoLab.Desktop;
using MirpoLab.Foundation;
using MirpoLab.Home;

namespace MirpoLab.Tools;

/// <summary>Starting, loading and switching, and their memory. True only of a process that has not played yet.</summary>
internal static class LoadTimes
{
    private const int SceneLoads = 20;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        yield return ("start_ms", Start());

        using var game = new ScriptedGame(new GameSetup { Scene = SceneNames.Title, Learned = GameSetup.AllActions });
        var timer = new FrameTimer();
        game.World.Display = timer;
        game.Wait(2);
        yield return ("home_load_ms", LoadHome(game, timer));
        // The range drops the first and last enum values; the figure is the slowest frame over the
        // visits to the others.
        yield return ("switch_ms", Enum.GetValues<RoundBase.enmStatus>()[1..^1].Max(round => Visit(game, timer, round)));

        // One more load before the baseline, so that the growth spans just the 20 reloads.
        LoadHome(game, timer);
        var before = Process.GetCurrentProcess().WorkingSet64;
        for (var load = 0; load < SceneLoads; load++)
            LoadHome(game, timer);
        // A Process object keeps the figures it has read, so a new one is needed to see memory
        // after the loads.
        var process = Process.GetCurrentProcess();
        yield return ("peak_mb", process.PeakWorkingSet64 / 1e6);
        yield return ("reload_growth_mb", (process.WorkingSet64 - before) / 1e6);
    }

    /// <summary>Runs the real executable, with a window that no display shows, up to its first frame.</summary>
    private static double Start()
    {
        var data = Directory.CreateTempSubdirectory("mirpolab-");
        var start = new ProcessStartInfo("dotnet", [typeof(GameSession).Assembly.Location, "--data", data.FullName])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // ReadLine blocks until the game writes a line; null means that its error stream ended
        // before the first frame.
        while ((game.StandardError.ReadLine() ?? throw new StartupException("The game did not start.")) != DesktopGame.FirstFrameLine)
            continue;
        watch.Stop();
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double LoadHome(ScriptedGame game, FrameTimer timer)
    {
        game.World.LoadScene(SceneNames.Main);
        return LongestFrame(game, timer);
    }

    private static double Visit(ScriptedGame game, FrameTimer timer, RoundBase.enmStatus round)
    {
        DireriRoundManager.Instance.SetNextStatus(round);
        var there = LongestFrame(game, timer);
        DireriRoundManager.Instance.SetNextStatus(RoundBase.enmStatus.Home);
        return Math.Max(there, LongestFrame(game, timer));
    }

    /// <summary>
    /// Times steps alone: the cost of a load or switch counts as far as it falls within these 20
    /// frames.
    /// </summary>
    private static double LongestFrame(ScriptedGame game, FrameTimer timer) =>
        Enumerable.Range(0, 20).Max(_ => timer.Time(() => game.Step()).Total);
}
