/*
 * Queues jobs by due time and runs them when the engine's thread calls Pump. Due times are
 * measured from the clock's timestamps since construction, so changing the system date does not
 * move queued work. One-shot jobs leave the queue when taken, while periodic jobs are put back
 * before they run. The lock guards the queue alone and is released before a job's work starts, so
 * a job may schedule or cancel others.
 */
using System.Reactive.Concurrency;

namespace Duskwall.Engine.Reactive;

/// <summary>
/// Runs timed work on the thread that pumps it, once per frame. It ignores the time scale. Work may be scheduled from any thread,
/// and never runs before the next pump.
/// </summary>
public sealed class FrameScheduler(TimeProvider clock) : IScheduler, ISchedulerPeriodic, IStopwatchProvider, IServiceProvider
{
    /// <summary>
    /// Jobs due at the same moment run in the order they were scheduled, since Order breaks the
    /// tie.
    /// </summary>
    private readonly PriorityQueue<Job, (TimeSpan Due, long Order)> _jobs = new();
    private readonly Lock _gate = new();
    private readonly long _origin = clock.GetTimestamp();
    private long _lastOrder;

    public DateTimeOffset Now => clock.GetUtcNow();

    private TimeSpan Elapsed => clock.GetElapsedTime(_origin);

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var followUp = new SingleAssignmentDisposable();
        // The action may return a further disposable, such as the next step of a recursive
        // schedule. Disposing the result cancels both; if that happens before followUp is
        // assigned, the later assignment is disposed at once.
        var job = new Job(this, () => followUp.Disposable = action(this, state), period: null);
        Enqueue(job, After(dueTime));
        return StableCompositeDisposable.Create(job, followUp);
    }

    /// <summary>Ticks on a fixed grid, so that frame times cause no drift; ticks missed during a gap are skipped.</summary>
    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action)
    {
        // The captured state is overwritten by each tick, which hands its result to the next.
        var job = new Job(this, () => state = action(state), Scheduler.Normalize(period));
        Enqueue(job, After(period));
        return job;
    }

    public IStopwatch StartStopwatch() => new Stopwatch(clock, clock.GetTimestamp());

    /// <summary>
    /// Rx looks here for optional abilities such as periodic scheduling and stopwatches.
    /// </summary>
    public object? GetService(Type serviceType) => serviceType.IsInstanceOfType(this) ? this : null;

    /// <summary>Runs the work that is due. A job that throws is logged and does not hold up the others.</summary>
    public void Pump()
    {
        var now = Elapsed;
        // Work scheduled during this pump gets a higher number and waits for the next one, so a
        // job that reschedules itself with no delay cannot keep the loop running forever.
        var lastOrder = Interlocked.Read(ref _lastOrder);
        while (TakeDueJob(now, lastOrder) is { } job)
        {
            try
            {
                job.Run();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private TimeSpan After(TimeSpan delay)
    {
        var now = Elapsed;
        // Negative delays count as zero, and a sum too large for TimeSpan is capped at its maximum
        // instead of overflowing.
        return delay > TimeSpan.MaxValue - now ? TimeSpan.MaxValue : now + Scheduler.Normalize(delay);
    }

    private void Enqueue(Job job, TimeSpan due)
    {
        lock (_gate)
        {
            _jobs.Enqueue(job, (due, ++_lastOrder));
        }
    }

    private Job? TakeDueJob(TimeSpan now, long lastOrder)
    {
        lock (_gate)
        {
            if (!_jobs.TryPeek(out var job, out var place) || place.Due > now || place.Order > lastOrder)
            {
                return null;
            }

            _jobs.Dequeue();
            if (job.Period is { } period)
            {
                // With a period of 100 ms, a tick due at 100 and taken at 350 overshoots by 250 %
                // 100 = 50, so the next is due at 400. A zero period is handled apart to avoid
                // dividing by zero.
                var overshoot = period == TimeSpan.Zero ? 0 : (now - place.Due).Ticks % period.Ticks;
                Enqueue(job, now + period - TimeSpan.FromTicks(overshoot));
            }

            return job;
        }
    }

    private void Cancel(Job job)
    {
        lock (_gate)
        {
            // Does nothing if the job has already left the queue. A periodic job that cancels
            // itself while running removes its next tick, which is already queued.
            _jobs.Remove(job, out _, out _);
        }
    }

    private sealed class Job(FrameScheduler owner, Action work, TimeSpan? period) : IDisposable
    {
        public TimeSpan? Period => period;

        public void Run() => work();

        public void Dispose() => owner.Cancel(this);
    }

    private sealed class Stopwatch(TimeProvider clock, long start) : IStopwatch
    {
        public TimeSpan Elapsed => clock.GetElapsedTime(start);
    }
}
