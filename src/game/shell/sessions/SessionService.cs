/*
 * Turns savegame, game-start, pause and quit signals into session data on the savegame part.
 * Initialize subscribes to them; SetSavegame, OnFirstGameStart and OnPauseChanged decide whether
 * StartSession runs, and StampEnd records the end against which later pauses and days are
 * measured. Times are UTC ticks from the injected scheduler.
 */
using System.Reactive.Concurrency;
using Game.Features.GameWorld;

namespace Packages.Sessions;

public interface ISessionService
{
    IObservable<Unit> OnSessionStart { get; }

    /// <summary>Counts on each return from a pause.</summary>
    IReadOnlyReactiveProperty<int> AppPausesSinceStart { get; }

    IReadOnlyReactiveProperty<int> CurrentSessionCount { get; }
}

public interface IDebugSessionService
{
    void SetSessionCount(int count);

    void StopUpdating();
}

/// <summary>Counts sessions and play time. A session starts once the game runs on a savegame, and again after every long pause.</summary>
public sealed class SessionService(
    ISessionSavegameProvider savegameProvider,
    IDisposer disposer,
    IDispatcher dispatcher,
    IScheduler scheduler,
    IGameStartEventSource gameStart,
    ISessionConfig config) : ISessionService, IDebugSessionService, IInitializable
{
    private readonly Subject<Unit> sessionStart = new Subject<Unit>().AddTo(disposer);
    private readonly ReactiveProperty<int> pauses = new ReactiveProperty<int>(0).AddTo(disposer);
    private readonly ReactiveProperty<int> sessionCount = new ReactiveProperty<int>(0).AddTo(disposer);
    private readonly SerialDisposable playTimeClock = new SerialDisposable().AddTo(disposer);
    private ISessionSavegame? savegame;
    private bool hasGameStarted;

    public IObservable<Unit> OnSessionStart => sessionStart;
    public IReadOnlyReactiveProperty<int> AppPausesSinceStart => pauses;
    public IReadOnlyReactiveProperty<int> CurrentSessionCount => sessionCount;

    private DateTime Now => scheduler.Now.UtcDateTime;

    // The savegame scheduler subscribes later, so the end of a session is stamped before the save on pause or quit.
    public void Initialize()
    {
        savegameProvider.OnSessionSavegameUpdated.Subscribe(SetSavegame).AddTo(disposer);
        dispatcher.OnApplicationPause().Subscribe(OnPauseChanged).AddTo(disposer);
        dispatcher.OnApplicationQuit().Subscribe(_ => StampEnd()).AddTo(disposer);
        gameStart.OnGameStarted.Take(1).Subscribe(_ => OnFirstGameStart()).AddTo(disposer);
        disposer.OnDisposal(StampEnd);
    }

    public void SetSessionCount(int count)
    {
        savegame?.SessionCount = count;
        sessionCount.Value = count;
    }

    public void StopUpdating()
    {
        // The clock holds its own reference to the part, so clearing the field alone would not
        // stop it from adding time.
        playTimeClock.Disposable = null;
        savegame = null;
        pauses.Value = 0;
    }

    /// <summary>
    /// A part that arrives before the game starts is only stored, and OnFirstGameStart opens its
    /// session; a later one starts a session at once.
    /// </summary>
    private void SetSavegame(ISessionSavegame part)
    {
        savegame = part;
        sessionCount.Value = part.SessionCount;
        if (hasGameStarted)
        {
            StartSession(part);
        }
    }

    private void OnFirstGameStart()
    {
        hasGameStarted = true;
        if (savegame is not null)
        {
            StartSession(savegame);
        }
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            StampEnd();
            return;
        }

        pauses.Value++;
        // With a minimum of 60 the limit is 600,000,000 ticks: a pause of 59 seconds continues the
        // session, one of 60 starts another.
        if (savegame is not null
            && Now.Ticks - savegame.SessionEndTimestampTicks >= config.MinInactiveTimeForNewSessionStartSeconds * TimeSpan.TicksPerSecond)
        {
            StartSession(savegame);
        }
    }

    private void StartSession(ISessionSavegame part)
    {
        var interval = TimeSpan.FromSeconds(config.SessionTimerRefreshIntervalSeconds);
        // Assigning disposes the former clock, so two never run together. Each tick adds the
        // nominal interval, not measured time.
        playTimeClock.Disposable = Observable.Interval(interval, scheduler).Subscribe(_ =>
        {
            part.SessionTimeCountedTicks += interval.Ticks;
            part.OverallPlayTimeTicks += interval.Ticks;
        });

        // Steps on from the count that SetSavegame copied from the part, so -1 becomes 0.
        SetSessionCount(sessionCount.Value + 1);
        part.SessionStartTimestampTicks = Now.Ticks;
        // Must come before the reset below, or the finished session's time would be lost.
        part.LastSessionTimeTicks = part.SessionTimeCountedTicks;
        part.SessionTimeCountedTicks = 0;
        // Listeners run here: they see the new count and start time, but UniqueDaysPlayed is not
        // yet raised.
        sessionStart.OnNext(Unit.Default);
        // Compares today's UTC midnight with the last end: an end at 23:50 and a start at 00:10
        // add a day, an end at 08:00 and a start at 09:00 the same day do not.
        if (Now.Date.Ticks > part.SessionEndTimestampTicks)
        {
            part.UniqueDaysPlayed++;
        }
    }

    private void StampEnd() => savegame?.SessionEndTimestampTicks = Now.Ticks;
}
