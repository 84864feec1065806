/*
 * Keeps a list of running contexts and feeds them frames, low-memory events and main-thread hangs
 * until they are stopped. StartRecording adds a context; StopRecording removes it, merges the last
 * metadata and passes it to the processor, whose reports come out of ContextReport. Initialize
 * must run first, since it makes the subscriptions that fill the contexts. The cheat methods send
 * a generated context down the same processing path without ever adding it to the running list.
 */
namespace Packages.GamePerformanceService.Runtime;

public interface IContextTrackingService
{
    /// <summary>The running contexts' names, with their metadata.</summary>
    Dictionary<string, Dictionary<string, object>?> CurrentContexts { get; }

    IObservable<PerformanceDto> ContextReport { get; }

    /// <summary>The contexts started last, oldest first.</summary>
    IReadOnlyList<string> Breadcrumbs { get; }

    void StartRecording<T>(StrategyDto<T> request) where T : struct, Enum;

    void StopRecording<T>(StrategyDto<T> request) where T : struct, Enum;
}

/// <summary>A debug hook that times the processing of a made-up context.</summary>
public interface ICheatProcessLargestContext
{
    bool ContextReady { get; }

    void CreateHugeContext();

    void CreateCustomContext(int size);

    void ProcessContext();
}

/// <summary>Records named stretches of play, frame by frame, and has each one's statistics computed when it stops.</summary>
public sealed class ContextTrackingService(
    IPerformanceService performance, IContextProcessor processor, IEngineWrapper engine, IMainThreadTrackingService watchdog,
    ILogger logger, IDisposer disposer, ContextTrackingSettings? settings = null)
    : IContextTrackingService, ICheatProcessLargestContext, IInitializable
{
    public const int K_MinToKeepFirstContextValues = 120;

    private const int SmallestSensibleListSize = 1000;

    private readonly ContextTrackingSettings _settings = settings ?? new();
    private readonly List<ContextDto> _running = [];
    private readonly List<string> _breadcrumbs = [];
    private ContextDto? _testContext;

    public int MaximumListLength => _settings.MaximumListSize;

    /// <summary>
    /// Needs unique names, as ToDictionary throws on a duplicate key; StartRecording ensures this
    /// by refusing a name that is already running.
    /// </summary>
    public Dictionary<string, Dictionary<string, object>?> CurrentContexts =>
        _running.ToDictionary(context => context.ContextName, context => context.Metadata);

    public IObservable<PerformanceDto> ContextReport => processor.ProcessedContext;

    public IReadOnlyList<string> Breadcrumbs => _breadcrumbs;

    public bool ContextReady => _testContext is not null;

    public void Initialize()
    {
        // Only a warning: recording goes on with the small size.
        if (MaximumListLength < SmallestSensibleListSize)
        {
            logger.Error("Setting the maximum list size below 1000 will result in noisy data");
        }

        engine.FrameUpdate.Subscribe(OnFrame).AddTo(disposer);
        engine.LowMemory.Subscribe(_ => _running.ForEach(context => context.LowMemoryEventsCount++)).AddTo(disposer);
        watchdog.MainThreadHangTimesInSeconds.Subscribe(OnHang).AddTo(disposer);
    }

    /// <summary>
    /// Contexts are told apart by the enum member's name alone, so equally named members of two
    /// different enums count as the same context.
    /// </summary>
    public void StartRecording<T>(StrategyDto<T> request) where T : struct, Enum
    {
        var name = request.ContextId.ToString();
        // Until there are enough frames the request is dropped without an error, and it leaves no
        // breadcrumb.
        if (!performance.HasEnoughFramesToStartRecording())
        {
            return;
        }

        if (Find(name) is not null)
        {
            LogMisuse($"Attempted to start recording {name} which is already recording");
            return;
        }

        // Works on a copy of the metadata, so what StopRecording merges in later doesn't reach the
        // caller's dictionary.
        var context = CreateContext(name, request.Metadata?.ToDictionary());
        foreach (var other in _running)
        {
            (other.ConcurrentContexts ??= []).Add(name);
            (context.ConcurrentContexts ??= []).Add(other.ContextName);
        }

        _running.Add(context);
        _breadcrumbs.Add(name);
        // Checked after adding: with the default of 25, the 25th name pushes out the first and 24
        // remain.
        if (_breadcrumbs.Count >= _settings.MaximumBreadcrumbCount)
        {
            _breadcrumbs.RemoveAt(0);
        }
    }

    public void StopRecording<T>(StrategyDto<T> request) where T : struct, Enum
    {
        if (Find(request.ContextId.ToString()) is not { } context)
        {
            LogMisuse($"Attempted to stop recording {request.ContextId} which was never started");
            return;
        }

        // Facts given at the stop overwrite those from the start that have the same key.
        if (request.Metadata is { } facts)
        {
            var metadata = context.Metadata ??= [];
            facts.ForEach(fact => metadata[fact.Key] = fact.Value);
        }

        // Taken off the list first, so that later frames, hangs and low-memory events can't change
        // the context while its processing thread reads it.
        _running.Remove(context);
        Process(context);
    }

    /// <summary>
    /// One less than the maximum, because a new context already holds one frame duration: with the
    /// default, 17999 generated values plus that one make 18000.
    /// </summary>
    public void CreateHugeContext() => CreateCustomContext(MaximumListLength - 1);

    public void CreateCustomContext(int size)
    {
        _testContext = CreateContext("ProcessingTest", new() { ["Cheat"] = true });
        // Durations between about 60 and 30 frames per second.
        _testContext.FrameDurations.AddRange(size.TimesSelect(() => GameRandom.Range(0.01666f, 0.0333f)));
        _testContext.MemoryAllocations.AddRange(size.TimesSelect(() => (long)GameRandom.Range(10, 1000)));
    }

    public void ProcessContext()
    {
        // Takes the context and clears the field in one step, so each generated context is
        // processed once and ContextReady turns false.
        if (Interlocked.Exchange(ref _testContext, null) is { } context)
        {
            Process(context);
        }
    }

    private ContextDto? Find(string name) => _running.Find(context => context.ContextName == name);

    /// <summary>
    /// Doesn't add the context to the running list; that is left to StartRecording, and the test
    /// context stays out of it.
    /// </summary>
    private ContextDto CreateContext(string name, Dictionary<string, object>? metadata) =>
        new(name, performance.LastFrame, engine.RealTimeSinceStartup, MaximumListLength)
        {
            Metadata = metadata,
            TargetFrameRate = engine.TargetFrameRate,
        };

    /// <summary>
    /// Loops over the live list, so nothing called from here may start or stop a recording:
    /// changing the list would make the loop throw.
    /// </summary>
    private void OnFrame()
    {
        performance.PreContextUpdate();
        foreach (var context in _running)
        {
            performance.ProcessFrame(context);
        }

        performance.PostContextUpdate();
    }

    private void OnHang(double seconds)
    {
        // A hang goes to every running context that still has room; a list not yet created counts
        // as empty. Seconds are rounded to two decimals, so 2.348 is stored as 2.35.
        foreach (var context in _running.Where(context => (context.MainThreadHangtimesInSeconds?.Count ?? 0) < MaximumListLength))
        {
            (context.MainThreadHangtimesInSeconds ??= []).Add(Math.Round(seconds, 2));
        }
    }

    private void Process(ContextDto context)
    {
        // A stop can come before the current frame was added to this context, so it is added here;
        // the comparison keeps a frame already recorded from being counted twice. FrameDto's
        // equality tolerates tiny differences in duration and battery level.
        if (performance.CurrentFrame != context.MostRecentFrame)
        {
            performance.ProcessFrame(context);
        }

        // The list starts with the frame before the start, so a count of 1 means that no duration
        // has been recorded since, and there is nothing to compute.
        if (context.FrameDurations.Count > 1)
        {
            processor.ProcessContext(context, engine.RealTimeSinceStartup);
        }
        else if (context.ManagedHeapSizes.Count == 0 && !GameEngine.Current.HasQuit)
        {
            // Closing the game cuts a context short, and frames just after a pause have no duration; only otherwise is the caller at fault.
            LogMisuse($"Attempted to stop recording {context.ContextName} after less than 2 frames");
        }
    }

    /// <summary>
    /// The exception is only logged, not thrown, so a wrong start or stop doesn't interrupt the
    /// caller.
    /// </summary>
    private void LogMisuse(string message) => logger.Error(message, new InvalidOperationException());
}
