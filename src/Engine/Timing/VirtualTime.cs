namespace ScrapPress.Engine;

/// <summary>Time that passes only when told to.</summary>
public sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;
    private TimeSpan wallClockShift;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp()) + wallClockShift;

    public void Advance(TimeSpan time) => Interlocked.Add(ref elapsedTicks, time.Ticks);

    /// <summary>Sets the date forward or back, as a player might, with no time passing.</summary>
    public void ShiftWallClock(TimeSpan shift) => wallClockShift += shift;
}
