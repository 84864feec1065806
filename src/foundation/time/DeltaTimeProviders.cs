/*
 * Offers the engine's scaled and unscaled time and the wall clock behind one stepping interface. A
 * consumer subscribes to OnUpdate and reads DeltaTime in the handler. The first two forward the
 * dispatcher's updates and read the engine's values on demand, while the real-time clock measures
 * its own steps and announces them through its own subject.
 */
using System.Reactive.Concurrency;
using Clocks = Duskwall.Engine.Loop.Time;

namespace Packages.Countdowns;

/// <summary>
/// Serves as the key by which a clock is chosen.
/// </summary>
public enum EngineTimeType
{
    ScaledTime = 0,
    UnscaledTime = 1,
    RealTime = 2,
    GameVirtualTime = 3,
}

/// <summary>A clock that moves in steps.</summary>
public interface IDeltaTimeProvider
{
    EngineTimeType TimeType { get; }

    /// <summary>The seconds of the latest step.</summary>
    float DeltaTime { get; }

    IObservable<Unit> OnUpdate { get; }
}

public interface IEngineTimeProvider : IDeltaTimeProvider
{
    /// <summary>Seconds since the start.</summary>
    float Time { get; }
}

/// <summary>
/// Adds no members; the separate type lets a consumer ask for this particular clock.
/// </summary>
public interface IScaledTimeProvider : IEngineTimeProvider;

public interface IUnscaledTimeProvider : IEngineTimeProvider;

public interface IRealTimeTimeProvider : IEngineTimeProvider;

public sealed class ScaledEngineTimeProvider(IDispatcher dispatcher) : IScaledTimeProvider
{
    public EngineTimeType TimeType => EngineTimeType.ScaledTime;
    public float DeltaTime => Clocks.DeltaTime;
    public IObservable<Unit> OnUpdate => dispatcher.EveryUpdate;
    public float Time => (float)Clocks.ScaledTime;
}

public sealed class UnscaledEngineTimeProvider(IDispatcher dispatcher) : IUnscaledTimeProvider
{
    public EngineTimeType TimeType => EngineTimeType.UnscaledTime;
    public float DeltaTime => Clocks.UnscaledDeltaTime;
    public IObservable<Unit> OnUpdate => dispatcher.EveryUpdate;
    public float Time => (float)Clocks.UnscaledTime;
}

/// <summary>Follows the wall clock, so the step after a pause covers the whole pause.</summary>
public sealed class RealTimeEngineTimeProvider : IRealTimeTimeProvider
{
    /// <summary>
    /// A subject of its own lets DeltaTime be updated before subscribers hear of the step.
    /// </summary>
    private readonly Subject<Unit> _onUpdate = new();
    private DateTimeOffset _lastFrame;

    public RealTimeEngineTimeProvider(IDispatcher dispatcher, IScheduler scheduler, IDisposer disposer)
    {
        // Gives the first step a starting point; from the default date it would span centuries.
        _lastFrame = scheduler.Now;
        dispatcher.EveryUpdate.Subscribe(_ => Step(scheduler.Now)).AddTo(disposer);
    }

    public EngineTimeType TimeType => EngineTimeType.RealTime;
    public float DeltaTime { get; private set; }
    public IObservable<Unit> OnUpdate => _onUpdate;
    /// <summary>
    /// Read from the engine, not summed from the steps.
    /// </summary>
    public float Time => (float)Clocks.RealtimeSinceStartup;

    private void Step(DateTimeOffset now)
    {
        (DeltaTime, _lastFrame) = ((float)(now - _lastFrame).TotalSeconds, now);
        // Comes after the assignment, so handlers read the new step: frames at 12:00:00.0 and
        // 12:00:00.5 give 0.5.
        _onUpdate.OnNext(Unit.Default);
    }
}
