using System.Reactive.Concurrency;

namespace Services.Clocks;

public interface ITimeService
{
    /// <summary>Stands for "never" in stored timestamps.</summary>
    DateTime Min { get; }

    DateTime UtcNow { get; }

    /// <summary>The player's local time.</summary>
    DateTime ClientNow { get; }

    /// <summary>Whole seconds since a UTC instant. One in the future gives 0 and logs an error.</summary>
    long GetSecondsUntilNow(DateTime from);
}

public class TimeService(ILogger logger, IScheduler scheduler) : ITimeService
{
    public DateTime Min => DateTime.MinValue;
    public virtual DateTime UtcNow => scheduler.Now.UtcDateTime;
    public virtual DateTime ClientNow => TimeZoneInfo.ConvertTimeFromUtc(scheduler.Now.UtcDateTime, Time.Clock.LocalTimeZone);

    public long GetSecondsUntilNow(DateTime from)
    {
        var seconds = (long)(scheduler.Now.UtcDateTime - from).TotalSeconds;
        if (seconds < 0)
        {
            logger.Error($"Provided timestamp lies in future: {from}");
        }

        return Math.Max(seconds, 0);
    }
}
