/*
 * Runs a countdown between two virtual times and publishes its state as reactive properties. The
 * public start methods all end in the private Start, which stores the times and replaces the
 * polling subscription; Refresh then publishes what remains until the end is reached. The timer
 * owns StartTime and EndTime, so SetTimes disposes the old pair before it takes a new one. Cancel
 * changes only the published state, and polling goes on until the end time.
 */
using System.Reactive.Concurrency;

namespace Packages.Countdowns;

/// <summary>Its date-time members need a <see cref="SystemVirtualTimeProvider"/>.</summary>
public interface ISyncedCountdownTimer
{
    DateTime StartTimestamp { get; }

    DateTime EndTimestamp { get; }

    /// <summary>A new value applies from the next start.</summary>
    TimeSpan RefreshInterval { get; set; }

    IReadOnlyReactiveProperty<double> SecondsLeft { get; }

    IReadOnlyReactiveProperty<bool> IsExpired { get; }

    IReadOnlyReactiveProperty<bool> IsRunning { get; }

    double TotalDurationSeconds { get; }

    void StartFromNow(double endInSecondsFromNow);

    void StartFromNow(long endInSecondsFromNow);

    [Obsolete("Use StartFromNow with seconds, which works on every kind of virtual time.")]
    void StartFromNow(DateTime endTimestamp);

    [Obsolete("Use StartFromNow with seconds, which works on every kind of virtual time.")]
    void Start(DateTime startTimestamp, DateTime endTimestamp);

    void Cancel();
}

/// <summary>Counts down between two virtual times. It looks at the clock periodically, and at once after a pause.</summary>
public sealed class SyncedCountdownTimer : ISyncedCountdownTimer, IDisposable
{
    private readonly IScheduler _scheduler;
    private readonly IDispatcher _dispatcher;
    private readonly IVirtualTimeProvider _provider;
    private readonly ReactiveProperty<double> _secondsLeft = new();
    private readonly ReactiveProperty<bool> _isExpired = new();
    private readonly ReactiveProperty<bool> _isRunning = new();
    private readonly SubscriptionSlot _refresh = new();

    public SyncedCountdownTimer(IScheduler scheduler, IDispatcher dispatcher, IDisposer disposer, IVirtualTimeProvider? provider = null)
    {
        (_scheduler, _dispatcher, _provider) = (scheduler, dispatcher, provider ?? new SystemVirtualTimeProvider(scheduler));
        disposer.Add(this);
    }

    public IVirtualTime? StartTime { get; private set; }
    public IVirtualTime? EndTime { get; private set; }
    public DateTime StartTimestamp => VirtualTimeConversionException.Convert<SystemVirtualTime>(StartTime).AbsoluteTime;
    public DateTime EndTimestamp => VirtualTimeConversionException.Convert<SystemVirtualTime>(EndTime).AbsoluteTime;
    public TimeSpan RefreshInterval { get; set; } = TimeUtils.SecondsToTimeSpan(1 / 30.0);
    public IReadOnlyReactiveProperty<double> SecondsLeft => _secondsLeft;
    public IReadOnlyReactiveProperty<bool> IsExpired => _isExpired;
    public IReadOnlyReactiveProperty<bool> IsRunning => _isRunning;
    /// <summary>
    /// Zero before the first start and again after the end, since Refresh clears both times there.
    /// </summary>
    public double TotalDurationSeconds => StartTime?.Diff(EndTime).TotalSeconds ?? 0;

    public void StartFromNow(double endInSecondsFromNow) => Start(_provider.Now, _provider.InSecondsFromNow(endInSecondsFromNow));

    /// <summary>
    /// The cast picks the double overload; without it the method would call itself.
    /// </summary>
    public void StartFromNow(long endInSecondsFromNow) => StartFromNow((double)endInSecondsFromNow);

    public void StartFromNow(DateTime endTimestamp) => Start(_scheduler.Now.UtcDateTime, endTimestamp);

    /// <summary>
    /// Builds system times whatever the provider is, so with a provider of another kind the check
    /// in the private Start throws.
    /// </summary>
    public void Start(DateTime startTimestamp, DateTime endTimestamp) =>
        Start(new SystemVirtualTime(startTimestamp), new SystemVirtualTime(endTimestamp));

    public void Cancel()
    {
        _isRunning.Value = false;
        _secondsLeft.Value = 0;
    }

    public void Dispose()
    {
        // Polling stops before the times are cleared, because a refresh without an end time would
        // read zero seconds left and take the countdown for finished.
        _refresh.Dispose();
        SetTimes(null, null);
        _secondsLeft.Dispose();
    }

    private void Start(IVirtualTime startTime, IVirtualTime endTime)
    {
        if (!_provider.IsCompatible(startTime) || !_provider.IsCompatible(endTime))
        {
            throw new VirtualTimeConversionException();
        }

        // An end before the start is ignored, and a countdown already running goes on untouched.
        // Equal times are accepted and expire at the first refresh.
        if (startTime.Diff(endTime) < TimeSpan.Zero)
        {
            // An engine-scaled time subscribes to frames as soon as it is made, so the rejected
            // pair must be released too.
            startTime.Dispose();
            endTime.Dispose();
            return;
        }

        SetTimes(startTime, endTime);
        _refresh.Replace(() =>
            Observable.Interval(RefreshInterval, _scheduler).MergeAsUnit(_dispatcher.OnApplicationPauseLeave()).Subscribe(Refresh));
        _isExpired.Value = false;
        _isRunning.Value = true;
        _secondsLeft.Value = TotalDurationSeconds;
    }

    private void Refresh()
    {
        var remaining = _provider.RemainingUntil(EndTime);
        var wasRunning = _isRunning.Value;
        if (remaining > TimeSpan.Zero)
        {
            // After Cancel the value stays at 0 although the end time is still ahead.
            _secondsLeft.Value = wasRunning ? remaining.TotalSeconds : 0;
            return;
        }

        _refresh.Clear();
        _secondsLeft.Value = 0;
        SetTimes(null, null);
        _isRunning.Value = false;
        // Uses the flag as read before the reset above, so a cancelled countdown reaches its end
        // without being reported as expired.
        _isExpired.Value = wasRunning;
    }

    private void SetTimes(IVirtualTime? startTime, IVirtualTime? endTime)
    {
        StartTime?.Dispose();
        EndTime?.Dispose();
        (StartTime, EndTime) = (startTime, endTime);
    }
}
