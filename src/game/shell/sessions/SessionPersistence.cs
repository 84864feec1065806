/*
 * Gives readers the session part of the savegame without setters. Each property reads through to
 * the savegame on access, so values change as SessionService writes them, and nothing is cached
 * here. The two DateTime properties are built from the tick values.
 */
namespace Packages.Sessions;

public interface ISessionPersistence
{
    long LastSessionTimeTicks { get; }
    long SessionStartTimestampTicks { get; }
    long SessionTimeCountedTicks { get; }
    long SessionEndTimestampTicks { get; }
    long OverallPlayTimeTicks { get; }
    int SessionCount { get; }
    int UniqueDaysPlayed { get; }
    DateTime SessionStartTimestampUtc { get; }
    DateTime SessionEndTimestampUtc { get; }
}

/// <summary>Read-only: <see cref="SessionService"/> is the one writer of the session part.</summary>
public sealed class SessionPersistence(SessionSavegame savegame) : ISessionPersistence
{
    public long LastSessionTimeTicks => savegame.LastSessionTimeTicks;
    public long SessionStartTimestampTicks => savegame.SessionStartTimestampTicks;
    public long SessionTimeCountedTicks => savegame.SessionTimeCountedTicks;
    public long SessionEndTimestampTicks => savegame.SessionEndTimestampTicks;
    public long OverallPlayTimeTicks => savegame.OverallPlayTimeTicks;
    public int SessionCount => savegame.SessionCount;
    public int UniqueDaysPlayed => savegame.UniqueDaysPlayed;
    /// <summary>
    /// The ticks were taken from a UTC clock, so the kind is set to match; a stamp of 0 reads as 1
    /// January of year 1, not as "no session".
    /// </summary>
    public DateTime SessionStartTimestampUtc => new(SessionStartTimestampTicks, DateTimeKind.Utc);
    public DateTime SessionEndTimestampUtc => new(SessionEndTimestampTicks, DateTimeKind.Utc);
}
