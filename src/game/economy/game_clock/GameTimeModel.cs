/*
 * Advances the time of day by one second per scheduler interval and counts the days. Time of day
 * and day count live in persistence, while the cumulative time is kept only here and restarts from
 * the stored time of day with each new model. Ticks and outside skips both go through SkipToTime,
 * which also refreshes the hours and minutes.
 */
using System.Reactive.Concurrency;

namespace Game.Features.GameClock;

/// <summary>The in-game time of day. It runs at real speed, but only while the level is being played.</summary>
public sealed class GameTimeModel : AbstractDisposableFeature, IGameTimeModel
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    private readonly IGameTimePersistence _persistence;
    private readonly ReactiveProperty<TimeSpan> _cumulativeGameTime;
    private readonly ReactiveProperty<int> _hours = new();
    private readonly ReactiveProperty<int> _totalMinutes = new();

    public GameTimeModel(IGameTimePersistence persistence, IScheduler scheduler)
    {
        _persistence = persistence;
        _cumulativeGameTime = new ReactiveProperty<TimeSpan>(GameTime.Value);
        Observable.Interval(Step, scheduler).Subscribe(_ => Tick()).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<TimeSpan> GameTime => _persistence.GameTime;

    /// <summary>Starts at the stored time of day and never wraps.</summary>
    public IReadOnlyReactiveProperty<TimeSpan> CumulativeGameTime => _cumulativeGameTime;

    public IReadOnlyReactiveProperty<uint> CumulativeDays => _persistence.TotalDays;
    public IReadOnlyReactiveProperty<int> Hours => _hours;
    public IReadOnlyReactiveProperty<int> TotalMinutes => _totalMinutes;

    public void SkipToTime(TimeSpan timeOfDay)
    {
        // A full day starts the next one at midnight: the tick after 23:59:59 arrives as 24:00:00,
        // raises the day count and stores 00:00:00. Anything beyond 24 hours is dropped, so 25:00
        // also becomes midnight.
        if (timeOfDay.TotalDays >= 1)
        {
            _persistence.TotalDays.Value++;
            timeOfDay = TimeSpan.Zero;
        }

        _persistence.GameTime.Value = timeOfDay;
        _hours.Value = timeOfDay.Hours;
        // Halves round to the even minute: 10:30:30 is 630.5 and gives 630, while 10:31:30 gives
        // 632. From 23:59:30 until midnight the value is 1440.
        _totalMinutes.Value = (int)Math.Round(timeOfDay.TotalMinutes, MidpointRounding.ToEven);
    }

    private void Tick()
    {
        _cumulativeGameTime.Value += Step;
        SkipToTime(GameTime.Value + Step);
    }
}
