namespace MirpoLab.Engine;

/// <summary>Reads the device's clocks once a frame.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    // After a stall, animation carries on from where it was instead of jumping to its end.
    private const float LongestFrame = 1 / 3f;

    private long _lastTick = source.GetTimestamp();

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public double Elapsed { get; private set; }
    public double Seconds { get; private set; }

    /// <summary>Like <see cref="Seconds"/>, but running on through a pause, as the child does.</summary>
    public double Awake { get; private set; }

    public DateTime Now => source.GetLocalNow().DateTime;

    public void Tick(bool paused)
    {
        var tick = source.GetTimestamp();
        var awake = source.GetElapsedTime(_lastTick, tick).TotalSeconds;
        var passed = paused ? 0 : awake;
        _lastTick = tick;
        Frame++;
        Awake += awake;
        Seconds += passed;
        Delta = MathF.Min((float)passed, LongestFrame);
        Elapsed += Delta;
    }
}
