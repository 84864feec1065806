using System.Collections.Concurrent;

namespace Packages.GamePerformanceService.Runtime;

public interface IThreadedMainThreadObserver
{
    bool ThreadIsAlive { get; }

    /// <summary>Prepares one run of the watchdog thread, which wakes when the handle is set.</summary>
    void Initialize(Action<double> report, WaitHandle wakeUp);

    /// <summary>Called by the main thread to show that it is running.</summary>
    void RecordHeartbeat();

    /// <summary>The body of the watchdog thread.</summary>
    void StartTrackingMainThreadResponseTimes();

    void StopTrackingMainThreadResponseTimes();
}

/// <summary>
/// Reports long gaps between heartbeats. The main thread stamps each beat on the monotonic clock, so neither a change of the date
/// nor a watchdog thread that is starved itself looks like a hang.
/// </summary>
public sealed class ThreadedMainThreadObserver : IThreadedMainThreadObserver
{
    private const double HangSeconds =
        GamePerformanceConstants.MainThreadUpdateFrequencyInSeconds + GamePerformanceConstants.AnrWarningThresholdInSeconds;

    private readonly ConcurrentQueue<TimeSpan> _gaps = [];
    private long? _previousBeat;
    private Action<double> _report = null!;
    private WaitHandle _wakeUp = null!;
    private volatile bool _keepAlive;
    private volatile bool _isAlive;

    public bool ThreadIsAlive => _isAlive;

    public void Initialize(Action<double> report, WaitHandle wakeUp)
    {
        (_report, _wakeUp, _keepAlive) = (report, wakeUp, true);
        _previousBeat ??= Time.Clock.GetTimestamp();
    }

    public void RecordHeartbeat()
    {
        var now = Time.Clock.GetTimestamp();
        if (_previousBeat is { } previous && _keepAlive)
        {
            _gaps.Enqueue(Time.Clock.GetElapsedTime(previous, now));
        }

        _previousBeat = now;
    }

    public void StartTrackingMainThreadResponseTimes()
    {
        _isAlive = true;
        while (_keepAlive && _wakeUp.WaitOne())
        {
            while (_gaps.TryDequeue(out var gap))
            {
                if (gap.TotalSeconds >= HangSeconds)
                {
                    _report(gap.TotalSeconds);
                }
            }
        }

        _isAlive = false;
    }

    public void StopTrackingMainThreadResponseTimes() => (_keepAlive, _previousBeat) = (false, null);
}
