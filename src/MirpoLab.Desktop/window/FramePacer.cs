using System.Diagnostics;

namespace MirpoLab.Desktop;

/// <summary>Sleeps between frames to hold a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
        else
            _due -= left; // A late frame is not made up for by hurrying the next ones.
    }
}
