namespace MirpoLab.Tools;

/// <summary>A clock that moves only when told, and whose date can be set apart from its monotonic time, as a device's can.</summary>
internal sealed class ManualClock(DateTime start) : TimeProvider
{
    private long _ticks;

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        _ticks += span.Ticks;
        Now += span;
    }

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public override long GetTimestamp() => _ticks;
}
