using System.Reactive.Concurrency;

namespace Framework.DataPlatform;

/// <summary>A time-out that starts when it is made or, failing that, when it is first asked.</summary>
public struct TimeoutHelper(TimeSpan timeout, IScheduler scheduler, bool startTimeout)
{
    private DateTimeOffset? _startedAt = startTimeout ? scheduler.Now : null;

    public TimeSpan RemainingTime()
    {
        var now = scheduler.Now;
        _startedAt ??= now;
        return timeout == TimeSpan.MaxValue ? timeout : Scheduler.Normalize(timeout - (now - _startedAt.Value));
    }
}
