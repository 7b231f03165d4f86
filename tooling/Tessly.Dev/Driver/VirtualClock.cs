namespace Tessly.Dev;

/// <summary>A clock that runs with the driver's frames and can be set either way. The machine's tick only ever grows.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start.ToUniversalTime();
    private TimeSpan _uptime = TimeSpan.FromHours(5);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Virtual", start.Offset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _uptime.Ticks;

    public void Move(TimeSpan span)
    {
        _now += span;
        if (span > TimeSpan.Zero)
            _uptime += span;
    }
}
