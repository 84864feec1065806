namespace Duskwall.Engine.Platform;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualClock : TimeProvider
{
    private long elapsedTicks;

    /// <summary>Setting this imitates a player changing the system's date: timestamps do not notice.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => Volatile.Read(ref elapsedTicks);

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        Interlocked.Add(ref elapsedTicks, span.Ticks);
    }
}
