/*
 * Pumps each feed on a background thread that first waits for the thread before it, so two feeds
 * never hold a device at once. The earlier feed must have been stopped, or the new one never
 * opens.
 */
using System.Diagnostics;

namespace MirpoLab.Desktop;

/// <summary>Reads each feed on a thread of its own, in real time.</summary>
internal sealed class ThreadedFeedDriver : IFeedDriver
{
    private static readonly TimeSpan LongestFinish = TimeSpan.FromSeconds(2);

    private Thread? _last;

    public void Start(FrameFeed feed)
    {
        var previous = _last;
        _last = new Thread(() =>
        {
            previous?.Join();
            Run(feed);
        })
        { IsBackground = true, Name = "camera" };
        _last.Start();
    }

    /// <summary>
    /// Gives up after LongestFinish, so a reader that blocks cannot hold up closing for longer.
    /// </summary>
    public void Finish() => _last?.Join(LongestFinish);

    private static void Run(FrameFeed feed)
    {
        for (var started = Stopwatch.GetTimestamp(); feed.Pump(); started = Stopwatch.GetTimestamp())
        {
            // At 30 frames a second, a Pump of 12 ms leaves about 21 ms to sleep. A webcam's
            // interval of 0 leaves none.
            var rest = TimeSpan.FromSeconds(feed.Interval) - Stopwatch.GetElapsedTime(started);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }
    }
}
