/*
 * Models a moment as a countdown instead of a date, so that it follows the engine's time scale.
 * The provider creates moments, and each one lowers its own RelativeTime on every dispatcher
 * update until disposed. Once passed, it goes below zero.
 */
namespace Packages.Countdowns;

/// <summary>A moment given as the seconds until it, which run down with the engine's scaled time until it is disposed.</summary>
public sealed class EngineScaledVirtualTime : IVirtualTime
{
    private readonly IDisposable _frames;

    public EngineScaledVirtualTime(double relativeTime, IDispatcher dispatcher)
    {
        RelativeTime = relativeTime;
        _frames = dispatcher.EveryUpdate.Subscribe(_ => RelativeTime -= Time.DeltaTime);
    }

    public double RelativeTime { get; private set; }

    /// <summary>
    /// Both moments shrink together, so their distance holds: 2 and 5 seconds give 3, and a frame
    /// of 0.5 later 1.5 and 4.5 still do.
    /// </summary>
    public TimeSpan Diff(IVirtualTime? other) => Until(other, RelativeTime);

    public void Dispose() => _frames.Dispose();

    internal static TimeSpan Until(IVirtualTime? time, double from) => time is null
        ? TimeSpan.Zero
        : TimeUtils.SecondsToTimeSpan(VirtualTimeConversionException.Convert<EngineScaledVirtualTime>(time).RelativeTime - from);
}

public sealed class EngineScaledVirtualTimeProvider(IDispatcher dispatcher) : IVirtualTimeProvider
{
    public IVirtualTime Now => InSecondsFromNow(0);

    public IVirtualTime InSecondsFromNow(double seconds) => new EngineScaledVirtualTime(seconds, dispatcher);

    public TimeSpan RemainingUntil(IVirtualTime? time) => EngineScaledVirtualTime.Until(time, from: 0);

    public bool IsCompatible(IVirtualTime time) => time is EngineScaledVirtualTime;
}
