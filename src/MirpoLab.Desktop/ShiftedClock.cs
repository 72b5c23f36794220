namespace MirpoLab.Desktop;

/// <summary>A device clock that starts at a chosen local time and then runs on.</summary>
internal sealed class ShiftedClock(DateTime start) : TimeProvider
{
    private readonly TimeSpan _shift = new DateTimeOffset(start, TimeSpan.Zero) - System.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _shift;
}
