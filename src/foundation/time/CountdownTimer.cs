/*
 * Runs a countdown from the steps of a supplied clock and publishes the seconds left, the
 * progress, the running flag and the expiry. Starting sets the duration and elapsed time and then
 * goes through Advance, as each clock step does, so both paths share the expiry check. The
 * disposer given at construction ends the clock subscription.
 */
using System.Reactive.Concurrency;

namespace Packages.Countdowns;

public interface ICountdownTimerState
{
    IReadOnlyReactiveProperty<double> SecondsLeft { get; }

    /// <summary>From 0 to 1.</summary>
    IReadOnlyReactiveProperty<float> TimerProgress { get; }

    IReadOnlyReactiveProperty<bool> IsRunning { get; }

    IObservable<Unit> OnExpire { get; }
}

public interface ICountdownTimer : ICountdownTimerState
{
    void StartFromNow(double seconds);

    /// <summary>Expires within the call when nothing is left.</summary>
    void StartWithElapsedTime(double duration, double elapsed);

    /// <summary>Stops without expiring.</summary>
    void Cancel();
}

/// <summary>Counts a duration down, step by step, on one clock.</summary>
public sealed class CountdownTimer : ICountdownTimer
{
    private readonly ReactiveProperty<double> _secondsLeft = new();
    private readonly ReactiveProperty<float> _progress = new();
    private readonly ReactiveProperty<bool> _isRunning = new();
    private readonly Subject<Unit> _onExpire = new();
    private double _duration;
    private double _elapsed;

    public CountdownTimer(IDeltaTimeProvider clock, IDisposer disposer)
    {
        // Steps that arrive while the timer is stopped are dropped here, so they add nothing to
        // the elapsed time.
        clock.OnUpdate.Where(_ => _isRunning.Value).Subscribe(_ => Advance(clock.DeltaTime)).AddTo(disposer);
        disposer.OnDisposal(_onExpire.OnCompleted).Add(new CompositeDisposable(_secondsLeft, _progress, _isRunning));
    }

    public IReadOnlyReactiveProperty<double> SecondsLeft => _secondsLeft;
    public IReadOnlyReactiveProperty<float> TimerProgress => _progress;
    public IReadOnlyReactiveProperty<bool> IsRunning => _isRunning;
    public IObservable<Unit> OnExpire => _onExpire;

    public void StartFromNow(double seconds) => StartWithElapsedTime(seconds, 0);

    public void StartWithElapsedTime(double duration, double elapsed)
    {
        (_duration, _elapsed) = (duration, elapsed);
        // Set before Advance, which turns it off again if the timer expires at once; in the other
        // order a finished timer would stay marked as running.
        _isRunning.Value = true;
        // A step of zero publishes the starting values without waiting for the clock.
        Advance(0);
    }

    public void Cancel()
    {
        _isRunning.Value = false;
        (_duration, _elapsed) = (0, 0);
        // With both fields at 0, this publishes 0 seconds left and a progress of 0.
        PublishProgress();
    }

    private void Advance(float seconds)
    {
        // The cap keeps an overlong step from passing the end: for a duration of 10 with 9.75
        // elapsed, a step of 0.5 gives 10, so 0 seconds are left and progress is 1.
        _elapsed = Math.Min(_elapsed + seconds, _duration);
        var hasExpired = _elapsed >= _duration;
        PublishProgress();
        if (hasExpired)
        {
            // Turned off before the expiry is announced, so that a handler can start the timer
            // again and have it stay running.
            _isRunning.Value = false;
            _onExpire.OnNext(Unit.Default);
        }
    }

    private void PublishProgress()
    {
        _secondsLeft.Value = _duration - _elapsed;
        // The check avoids 0 / 0, which would publish NaN.
        _progress.Value = _duration > 0 ? (float)(_elapsed / _duration) : 0;
    }
}

public static class CountdownTimerExtension
{
    /// <summary>Refuses a duration that is not above zero.</summary>
    public static bool TryStartFromNow(this ICountdownTimer timer, double seconds)
    {
        if (seconds > 0)
        {
            timer.StartFromNow(seconds);
        }

        return seconds > 0;
    }

    /// <summary>Counts down to an instant taken as UTC; cancels when that has passed.</summary>
    public static void RestartTimerTowards(this ICountdownTimer timer, DateTime targetTime, IScheduler scheduler)
    {
        // A target 30 seconds ahead starts a countdown of 30. A refused start leaves an earlier
        // countdown running, hence the cancel.
        if (!timer.TryStartFromNow((targetTime - scheduler.Now.UtcDateTime).TotalSeconds))
        {
            timer.Cancel();
        }
    }
}
