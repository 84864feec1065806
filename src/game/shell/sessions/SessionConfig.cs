namespace Packages.Sessions;

public interface ISessionConfig
{
    /// <summary>A pause at least this long starts a new session.</summary>
    int MinInactiveTimeForNewSessionStartSeconds { get; }

    /// <summary>The period of the play-time clock.</summary>
    int SessionTimerRefreshIntervalSeconds { get; }
}

public sealed class SessionConfig : ISessionConfig, IValidatedConfig
{
    public int MinInactiveTimeForNewSessionStartSeconds { get; init; } = 60;
    public int SessionTimerRefreshIntervalSeconds { get; init; } = 1;

    public IEnumerable<string> FindProblems()
    {
        if (SessionTimerRefreshIntervalSeconds <= 0)
        {
            yield return $"{nameof(SessionTimerRefreshIntervalSeconds)} must be above 0.";
        }
    }
}
