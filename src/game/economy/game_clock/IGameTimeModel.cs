/*
 * Splits the clock by need: the day count alone, the readable time of day, or the full model that
 * can also set the time.
 */
namespace Game.Features.GameClock;

public interface ICumulativeDaysProvider
{
    IReadOnlyReactiveProperty<uint> CumulativeDays { get; }
}

public interface IGameTimeProvider : ICumulativeDaysProvider
{
    IReadOnlyReactiveProperty<int> Hours { get; }

    /// <summary>The time of day, rounded to whole minutes.</summary>
    IReadOnlyReactiveProperty<int> TotalMinutes { get; }
}

public interface IGameTimeModel : IGameTimeProvider
{
    void SkipToTime(TimeSpan timeOfDay);
}
