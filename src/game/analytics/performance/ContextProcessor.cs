/*
 * Computes the statistics of a stopped context on a separate thread and publishes them on
 * ProcessedContext. ProcessContext starts the thread, and the finished report passes through
 * DispatchResult and the dispatcher to the subscribers. A context whose thread could not be
 * started waits on a stack, from which a timer takes the newest every 20 seconds.
 */
using System.Reactive.Concurrency;

namespace Packages.GamePerformanceService.Runtime;

public interface IContextProcessor
{
    /// <summary>Delivers on the main thread.</summary>
    IObservable<PerformanceDto> ProcessedContext { get; }

    void ProcessContext(ContextDto context, float stopTime);
}

/// <summary>Gives each stopped context a short-lived thread for its statistics.</summary>
public sealed class ContextProcessor : IContextProcessor
{
    private static readonly TimeSpan K_retryInterval = TimeSpan.FromSeconds(20);

    private readonly IGamePerformanceDispatcher _dispatcher;
    private readonly ILogger _logger;
    private readonly Subject<PerformanceDto> _processed = new();
    /// <summary>
    /// Neither this stack nor the thread counter is locked, so the scheduler must fire the retry
    /// timer on the thread that calls ProcessContext.
    /// </summary>
    private readonly Stack<(ContextDto Context, float StopTime)> _failed = [];
    private int _threadCount;

    public ContextProcessor(IGamePerformanceDispatcher dispatcher, IScheduler scheduler, ILogger logger, IDisposer disposer)
    {
        (_dispatcher, _logger) = (dispatcher, logger);
        Observable.Interval(K_retryInterval, scheduler).SubscribeBlind(RetryLatestFailure).AddTo(disposer);
    }

    public IObservable<PerformanceDto> ProcessedContext => _processed;

    public void ProcessContext(ContextDto context, float stopTime)
    {
        var thread = TelemetryThread.TryStart(
            $"Tavelin Context Processor {++_threadCount}",
            () => ThreadedContextConversion.ProcessContext(context, stopTime, DispatchResult),
            _dispatcher,
            _logger);
        if (thread is null)
        {
            // Keeps the original stop time, so that waiting for a retry doesn't lengthen the
            // context.
            _failed.Push((context, stopTime));
        }
    }

    private void DispatchResult(PerformanceDto report) => _dispatcher.InvokeAsync(() => _processed.OnNext(report));

    private void RetryLatestFailure()
    {
        // Takes one entry per tick; if the thread fails to start again, ProcessContext pushes it
        // back.
        if (_failed.TryPop(out var failed))
        {
            ProcessContext(failed.Context, failed.StopTime);
        }
    }
}
