using System.Diagnostics;

namespace MirpoLab.Tools;

/// <summary>Times a world's frames, drawn to the end, telling the drawing apart from the rest.</summary>
internal sealed class FrameTimer : IDisplay
{
    private const int WarmUpFrames = 10;
    private const int MeasuredFrames = 80;
    private const int PacedFrames = 90;

    private double _drawing;

    /// <summary>The frames' 95th percentile, the median of their time outside drawing, and the median of their allocation.</summary>
    public static (double FrameMs, double UpdateMs, double Bytes) Measure(World world, Action step)
    {
        var timer = new FrameTimer();
        world.Display = timer;
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ => timer.Time(step)).ToArray()[WarmUpFrames..];
        return (Percentile(frames.Select(frame => frame.Total), 0.95),
            Percentile(frames.Select(frame => frame.Total - frame.Drawing), 0.5),
            Percentile(frames.Select(frame => frame.Bytes), 0.5));
    }

    /// <summary>
    /// The process's CPU time over wall time across frames held to the world's frame rate, drawing and all its threads included:
    /// what the machine spends on a screen that a child is looking at.
    /// </summary>
    public static double Cores(World world, Action step)
    {
        world.Display = new FrameTimer();
        var frameTime = TimeSpan.FromSeconds(1.0 / world.TargetFrameRate);
        var (process, wall) = (Process.GetCurrentProcess(), Stopwatch.StartNew());
        var cpu = process.TotalProcessorTime;
        for (var frame = 1; frame <= PacedFrames; frame++)
        {
            step();
            if (frameTime * frame - wall.Elapsed is { Ticks: > 0 } left)
                Thread.Sleep(left);
        }
        process.Refresh();
        return (process.TotalProcessorTime - cpu) / wall.Elapsed;
    }

    public (double Total, double Drawing, double Bytes) Time(Action step)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        step();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, _drawing, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public void Draw(World world)
    {
        var start = Stopwatch.GetTimestamp();
        OffScreen.Renderer.Draw(world);
        OffScreen.Renderer.Finish();
        _drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public Picture ReadScreen() => OffScreen.Renderer.ReadScreen();

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }
}
