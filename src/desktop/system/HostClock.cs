namespace Duskwall.Desktop;

/// <summary>The system's clock, whose date can be held at an earlier moment.</summary>
public sealed class HostClock(TimeProvider system) : TimeProvider
{
    public DateTimeOffset? HeldAt { get; set; }

    public override long TimestampFrequency => system.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => HeldAt ?? system.GetUtcNow();

    public override long GetTimestamp() => system.GetTimestamp();
}
