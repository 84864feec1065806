/*
 * Takes one sample per frame and folds it into the lists and running values of the contexts being
 * recorded. A frame must go through PreContextUpdate, then ProcessFrame for the contexts, then
 * PostContextUpdate, which turns the current sample into the last one. ProcessFrame depends on
 * that order, since it measures memory growth against LastFrame. Pause events and a timer only set
 * flags, which the next calls read.
 */
using System.Reactive.Concurrency;

namespace Packages.GamePerformanceService.Runtime;

public interface IPerformanceService
{
    FrameDto CurrentFrame { get; }

    FrameDto LastFrame { get; }

    bool HasEnoughFramesToStartRecording();

    /// <summary>Folds the current sample into a running context.</summary>
    void ProcessFrame(ContextDto context);

    /// <summary>Takes this frame's sample.</summary>
    void PreContextUpdate();

    void PostContextUpdate();
}

/// <summary>Samples each frame once, for all running contexts.</summary>
public sealed class PerformanceService(
    IFrameTrackingService frames, IEngineWrapper engine, IScheduler scheduler, ILogger logger, IDisposer disposer)
    : IPerformanceService, IInitializable
{
    private const int K_SecondsIntervalToUpdateBattery = 30;

    private readonly Random _random = new();
    private bool _hasLastFrame;
    /// <summary>
    /// False from a pause until SafePostPause. Meanwhile ProcessFrame leaves out frame durations
    /// but still records memory.
    /// </summary>
    private bool _areDurationsReliable = true;
    /// <summary>
    /// Starts true so that the first sample reads the battery instead of copying it from a
    /// LastFrame that was not yet set.
    /// </summary>
    private bool _shouldReadBattery = true;

    public FrameDto CurrentFrame { get; private set; }

    public FrameDto LastFrame { get; private set; }

    public void Initialize()
    {
        engine.Pause.IfTrue().Subscribe(_ => _areDurationsReliable = false).AddTo(disposer);
        engine.SafePostPause.Subscribe(_ => _areDurationsReliable = true).AddTo(disposer);
        Observable.Interval(TimeSpan.FromSeconds(K_SecondsIntervalToUpdateBattery), scheduler)
            .Subscribe(_ => _shouldReadBattery = true)
            .AddTo(disposer);
    }

    /// <summary>
    /// Turns true with the first PreContextUpdate and stays so. An earlier call logs an error and
    /// returns false; it does not throw.
    /// </summary>
    public bool HasEnoughFramesToStartRecording()
    {
        if (!_hasLastFrame)
        {
            logger.Error("System will return false data if called before the second frame of the game", new InvalidOperationException());
        }

        return _hasLastFrame;
    }

    public void PreContextUpdate()
    {
        var frame = frames.GetFrame(_shouldReadBattery);
        // Between battery reads the level and status are carried over from LastFrame, so they can
        // be about 30 seconds old.
        CurrentFrame = _shouldReadBattery
            ? frame
            : frame with { BatteryLevel = LastFrame.BatteryLevel, BatteryStatus = LastFrame.BatteryStatus };
        _hasLastFrame = true;
    }

    public void ProcessFrame(ContextDto context)
    {
        var frame = CurrentFrame;
        if (_areDurationsReliable)
        {
            Track(frame.FrameDuration, context.FrameDurations, context);
        }

        Track(frame.ManagedHeapSizeInBytes, context.ManagedHeapSizes, context);
        Track(frame.TotalReservedMemoryInBytes, context.ReservedMemoryInBytes, context);
        // Growth in used managed memory counts as allocation, and a drop as one garbage
        // collection. From 50 to 52 bytes records 2, no change records 0, and from 52 to 40
        // records nothing but raises the count.
        if (frame.ManagedUsedSizeInBytes - LastFrame.ManagedUsedSizeInBytes is >= 0 and var growth)
        {
            Track(growth, context.MemoryAllocations, context);
        }
        else
        {
            context.GarbageCollectionCount++;
        }

        // One differing frame settles these values for the rest of the context: null no longer
        // equals a rate, Mixed no longer equals a sampled state, and connectivity once false stays
        // false.
        context.TargetFrameRate = context.TargetFrameRate == frame.TargetFrameRate ? frame.TargetFrameRate : null;
        context.BatteryStatus = context.BatteryStatus == frame.BatteryStatus ? frame.BatteryStatus : PerformanceBatteryStatus.Mixed;
        context.LowPowerMode = context.LowPowerMode == frame.LowPowerMode ? frame.LowPowerMode : PerformanceLowPowerMode.Mixed;
        context.DeviceConnectivityEnabled &= frame.InternetReachability != 0;
        context.MostRecentFrame = frame;
    }

    public void PostContextUpdate() => (LastFrame, _shouldReadBattery) = (CurrentFrame, false);

    /// <summary>A full list keeps its first samples and a random selection of the later ones.</summary>
    private void Track<T>(T value, List<T> list, ContextDto context)
    {
        if (list.Count < context.MaximumListSize)
        {
            // Below the limit, samples stay in the order of the frames.
            list.Add(value);
        }
        else if (list.Count > ContextTrackingService.K_MinToKeepFirstContextValues)
        {
            // The upper bound is exclusive: with 2 values kept and a full list of 5, index 2, 3 or
            // 4 is overwritten. The check above keeps the range from being empty, which would give
            // an index past the end.
            list[_random.Next(ContextTrackingService.K_MinToKeepFirstContextValues, list.Count)] = value;
        }
    }
}
