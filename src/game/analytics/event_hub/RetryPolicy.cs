using System.Collections.Concurrent;

namespace Framework.DataPlatform;

public interface IRetryPolicy
{
    void IncrementRetryCount(string clientId);

    void ResetRetryCount(string clientId);

    /// <summary>Null when the event must not be retried.</summary>
    TimeSpan? GetNextRetryInterval(string clientId, Exception lastException, TimeSpan remainingTime);
}

/// <summary>Counts each event's failures until it gets through, so one that has spent its retries gets no more in this run.</summary>
public abstract class RetryPolicy(DataPlatformConfig hubConfig) : IRetryPolicy
{
    private readonly ConcurrentDictionary<string, int> _retryCounts = [];

    protected DataPlatformConfig HubConfig => hubConfig;

    public static bool IsRetryableException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        return exception is EventHubsException { IsTransient: true } or OperationCanceledException;
    }

    public void IncrementRetryCount(string clientId) => _retryCounts.AddOrUpdate(clientId, 1, (_, count) => count + 1);

    public void ResetRetryCount(string clientId) => _retryCounts.TryRemove(clientId, out _);

    public TimeSpan? GetNextRetryInterval(string clientId, Exception lastException, TimeSpan remainingTime) =>
        GetInterval(_retryCounts.GetValueOrDefault(clientId), lastException) is { } interval
        && remainingTime.TotalSeconds >= Math.Max(interval.TotalSeconds, hubConfig.TimerToleranceSeconds)
            ? interval
            : null;

    protected abstract TimeSpan? GetInterval(int retryCount, Exception lastException);
}
