/*
 * Implements virtual time on UTC dates, with the scheduler as the clock, so a test scheduler can
 * drive it. The provider makes moments by adding seconds to the scheduler's present, and the
 * moments subtract their dates from each other.
 */
using System.Reactive.Concurrency;

namespace Packages.Countdowns;

/// <summary>A UTC instant.</summary>
public readonly record struct SystemVirtualTime(DateTime AbsoluteTime) : IVirtualTime
{
    public TimeSpan Diff(IVirtualTime? other) =>
        other is null ? TimeSpan.Zero : VirtualTimeConversionException.Convert<SystemVirtualTime>(other).AbsoluteTime - AbsoluteTime;

    public void Dispose()
    {
    }
}

public sealed class SystemVirtualTimeProvider(IScheduler scheduler) : IVirtualTimeProvider
{
    public IVirtualTime Now => InSecondsFromNow(0);

    public IVirtualTime InSecondsFromNow(double seconds) =>
        new SystemVirtualTime(scheduler.Now.UtcDateTime + TimeUtils.SecondsToTimeSpan(seconds));

    /// <summary>
    /// Negative once the moment has passed: 3 seconds after it the result is -3 seconds. Null gives
    /// zero through Diff.
    /// </summary>
    public TimeSpan RemainingUntil(IVirtualTime? time) => Now.Diff(time);

    public bool IsCompatible(IVirtualTime time) => time is SystemVirtualTime;
}

/// <summary>On a tie the first argument wins.</summary>
public static class SystemTimeUtility
{
    public static DateTime MaxTimestamp(DateTime first, DateTime second) => second > first ? second : first;

    public static DateTime MinTimestamp(DateTime first, DateTime second) => second < first ? second : first;

    public static TimeSpan MaxTime(TimeSpan first, TimeSpan second) => second > first ? second : first;
}
