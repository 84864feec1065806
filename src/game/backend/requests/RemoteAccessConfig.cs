namespace Packages.Vessik;

public interface IRemoteAccessConfig
{
    int MaxRetryCount { get; }
    TimeSpan Timeout { get; }
    TimeSpan TimeUntilRetry { get; }
}

public sealed class RemoteAccessConfig : IRemoteAccessConfig
{
    /// <summary>A conflict answer is retried like any error while the player waits, so keep retries and pause small.</summary>
    public int MaxRetryCount { get; init; }

    public int TimeoutSeconds { get; init; }
    public int TimeUntilRetrySeconds { get; init; }

    public TimeSpan Timeout => TimeSpan.FromSeconds(TimeoutSeconds);
    public TimeSpan TimeUntilRetry => TimeSpan.FromSeconds(TimeUntilRetrySeconds);
}
