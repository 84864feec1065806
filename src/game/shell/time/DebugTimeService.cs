using System.Reactive.Concurrency;

namespace Services.Clocks;

public interface IDebugTimeService : ITimeService
{
    void SetUtcOffset(double seconds);

    void SetClientOffset(double seconds);
}

/// <summary>Lets the time cheats shift the two clocks. Elapsed seconds stay on the real one.</summary>
public sealed class DebugTimeService(ILogger logger, IScheduler scheduler) : TimeService(logger, scheduler), IDebugTimeService
{
    private double utcOffset;
    private double clientOffset;

    public override DateTime UtcNow => base.UtcNow.AddSeconds(utcOffset);
    public override DateTime ClientNow => base.ClientNow.AddSeconds(clientOffset);

    public void SetUtcOffset(double seconds) => utcOffset = seconds;

    public void SetClientOffset(double seconds) => clientOffset = seconds;
}
