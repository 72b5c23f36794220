using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>
/// Carries frames from a reader, through the tracker if there is one, to the main thread. Three frames take turns, so that
/// neither side ever waits for the other. A <see cref="IFeedDriver"/> does the reading side.
/// </summary>
internal sealed class FrameFeed(Func<IFrameReader?> open, SurfaceTracker? tracker = null)
{
    private readonly Lock _swap = new();
    private CameraFrame? _filling;
    private CameraFrame? _waiting;
    private bool _hasNew;
    private IFrameReader? _reader;
    private Mat? _scratch;
    private ReadResult _lastRead;
    private volatile FeedState _state;
    private volatile bool _isStopped;

    public FeedState State => _state;

    /// <summary>The frame that the main thread holds; none before the first.</summary>
    public CameraFrame? Current { get; private set; }

    /// <summary>What ended the feed, when it was an error.</summary>
    public Exception? Fault { get; private set; }

    /// <summary>The seconds from one <see cref="Pump"/> to the next.</summary>
    public double Interval => _reader?.Interval ?? 0;

    /// <summary>Main thread: makes the newest frame the current one. False when none has come since the last call.</summary>
    public bool TakeFrame()
    {
        lock (_swap)
        {
            if (!_hasNew)
                return false;
            (Current, _waiting, _hasNew) = (_waiting, Current, false);
            return true;
        }
    }

    /// <summary>Main thread: makes the next <see cref="Pump"/> the last.</summary>
    public void Stop() => _isStopped = true;

    /// <summary>Reading side: delivers one frame. False when the feed has ended and the device is released.</summary>
    public bool Pump()
    {
        try
        {
            if (!_isStopped && (_reader is null ? Open() : ReadNext()))
                return true;
        }
        catch (Exception error) when (error is OpenCVException or OpenCvSharpException or IOException)
        {
            Fault = error;
        }
        _reader?.Dispose();
        _scratch?.Dispose();
        tracker?.Dispose();
        _state = _reader is null ? FeedState.WouldNotOpen : FeedState.Lost;
        return false;
    }

    private bool Open()
    {
        if ((_reader = open()) is null)
            return false;
        Deliver(_reader.Frame);
        _state = FeedState.Running;
        return true;
    }

    private bool ReadNext()
    {
        var read = _reader!.Read();

        // A picture that stands still goes through once more: the tracker trusts only what it has seen twice.
        if (read == ReadResult.NewFrame || (read == ReadResult.Unchanged && _lastRead == ReadResult.NewFrame))
            Deliver(_reader.Frame);
        _lastRead = read;
        return read != ReadResult.Lost;
    }

    private void Deliver(Mat source)
    {
        var frame = _filling ?? new CameraFrame();
        frame.Cover(source, _scratch ??= new Mat());
        frame.Surface = tracker?.Track(frame.Picture) ?? SurfaceView.None;
        lock (_swap)
            (_filling, _waiting, _hasNew) = (_waiting, frame, true);
    }
}
