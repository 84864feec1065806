namespace Packages.Sessions;

public interface ISessionSavegame
{
    long SessionStartTimestampTicks { get; set; }

    /// <summary>The last pause, quit or end of the context.</summary>
    long SessionEndTimestampTicks { get; set; }

    long OverallPlayTimeTicks { get; set; }

    /// <summary>The play time of the current session.</summary>
    long SessionTimeCountedTicks { get; set; }

    long LastSessionTimeTicks { get; set; }

    int UniqueDaysPlayed { get; set; }

    /// <summary>The number of the current session: -1 in a new savegame, 0 in its first session.</summary>
    int SessionCount { get; set; }
}

public sealed class SessionSavegame : ISessionSavegame
{
    public long SessionStartTimestampTicks { get; set; }

    public long SessionEndTimestampTicks { get; set; }

    public long OverallPlayTimeTicks { get; set; }

    public long SessionTimeCountedTicks { get; set; }

    public long LastSessionTimeTicks { get; set; }

    public int UniqueDaysPlayed { get; set; }

    public int SessionCount { get; set; }
}
