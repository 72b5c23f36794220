/*
 * Starts the game through dotnet and gathers its standard error, line by line, in a queue that
 * tests read through Log and usually poll with Until. Close or WaitForExit yields the exit code,
 * and Dispose kills a game that a failed test left running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using MirpoLab.Desktop;

namespace MirpoLab.Tests;

/// <summary>The real executable in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = new();

    public RunningGame(VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameSession).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            // A null line marks the end of the stream.
            if (line.Data is not null)
                _log.Enqueue(line.Data);
        };
        _process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Log => [.. _log];

    /// <summary>Repeats an action until a condition holds, however slow the machine is.</summary>
    public void Until(Func<bool> condition, Action? action = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(150))
        {
            // A game that has exited fails the wait at once, with its log, instead of using up the
            // 90 seconds.
            Assert.True(watch.Elapsed < Patience && !_process.HasExited, "The game did not get there:\n" + string.Join('\n', Log));
            action?.Invoke();
        }
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        // The wait with a time limit can return before the last error lines are handled; this one
        // also waits for the end of the stream, so Log is complete.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Quits as a desktop does at logout, and returns the exit code.</summary>
    public int Close()
    {
        Signals.Terminate(_process);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
