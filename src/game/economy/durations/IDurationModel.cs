namespace Game.Features.Durations;

public interface ITimerProvider
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }
    IReadOnlyReactiveProperty<double> EndsInSeconds { get; }
}

public interface IScheduleProvider : ITimerProvider
{
    IReadOnlyReactiveProperty<DateTime> StartsAt { get; }
    IReadOnlyReactiveProperty<DateTime> EndsAt { get; }
}

public interface IDurationProvider : IScheduleProvider
{
    IReadOnlyReactiveProperty<double> StartsInSeconds { get; }

    /// <summary>The timer ran out and has not been reset. Follows a change at the end of the frame.</summary>
    IReadOnlyReactiveProperty<bool> IsCompleted { get; }

    /// <summary>Follows a change at the end of the frame.</summary>
    IReadOnlyReactiveProperty<bool> IsReset { get; }

    IReadOnlyReactiveProperty<double> DurationSeconds { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }
}

/// <summary>A timer between two UTC instants.</summary>
public interface IDurationModel : IDurationProvider
{
    void StartAtUtc(DateTime start, double seconds);
    void StartNowUtc(double seconds);

    /// <summary>Ends the timer now.</summary>
    void Skip();

    void Reset();

    /// <summary>Moves the end of a running timer, or starts one of that length.</summary>
    void ExtendBySeconds(double seconds);

    void DecreaseBySeconds(double seconds);
}
