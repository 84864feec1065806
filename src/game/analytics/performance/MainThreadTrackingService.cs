namespace Packages.GamePerformanceService.Runtime;

public interface IMainThreadTrackingService
{
    /// <summary>One value per hang, on the main thread, once that runs again.</summary>
    IObservable<double> MainThreadHangTimesInSeconds { get; }
}

/// <summary>Keeps a watchdog thread running, except while the game is paused, and gives it a heartbeat every second.</summary>
public sealed class MainThreadTrackingService(
    IEngineWrapper engine, IThreadedMainThreadObserver observer, IGamePerformanceDispatcher dispatcher, ILogger logger, IDisposer disposer)
    : IMainThreadTrackingService, IInitializable
{
    private readonly AutoResetEvent _wakeUp = new(initialState: false);
    private readonly Subject<double> _hangs = new();
    private float _secondsSinceHeartbeat;
    private Thread? _thread;
    private int _threadCount;

    public IObservable<double> MainThreadHangTimesInSeconds => _hangs;

    public void Initialize()
    {
        engine.Pause.IfTrue().MergeAsUnit(engine.Quit).Subscribe(StopThread).AddTo(disposer);
        engine.FrameUpdate.Subscribe(OnFrame).AddTo(disposer);
        disposer.OnDisposal(StopThread);
        StartThread();
    }

    private void OnFrame()
    {
        _secondsSinceHeartbeat += engine.DeltaTime;
        if (_secondsSinceHeartbeat < GamePerformanceConstants.MainThreadUpdateFrequencyInSeconds)
        {
            return;
        }

        // The thread itself is asked, not the observer: one that has only just been started has not raised its flag yet.
        if (_thread is not { IsAlive: true })
        {
            StartThread();
        }

        _secondsSinceHeartbeat = 0;
        observer.RecordHeartbeat();
        _wakeUp.Set();
    }

    private void StartThread()
    {
        observer.Initialize(PostReportToMainThread, _wakeUp);
        var name = $"Tavelin Main Thread Tracker {++_threadCount}";
        _thread = TelemetryThread.TryStart(name, observer.StartTrackingMainThreadResponseTimes, dispatcher, logger);
    }

    private void StopThread()
    {
        observer.StopTrackingMainThreadResponseTimes();
        _wakeUp.Set();
    }

    private void PostReportToMainThread(double seconds) => dispatcher.InvokeAsync(() => _hangs.OnNext(seconds));
}
