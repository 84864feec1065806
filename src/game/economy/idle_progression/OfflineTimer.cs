using System.Reactive.Concurrency;
using Game.Features.Waves;
using SavegameFramework;
using Services.Clocks;

namespace Game.Features.IdleProgression;

public interface IOfflineTimer
{
    /// <summary>The seconds away, at the start and after each return. Replays the latest value.</summary>
    IObservable<long> OnLatestOfflineTime { get; }
}

/// <summary>Measures the time since the last save of everything, which is the one made on leaving the game.</summary>
public sealed class OfflineTimer(
    IIdleProgressionPersistence persistence,
    IWavesPersistence waves,
    IDispatcher dispatcher,
    ISavegameScheduler savegameScheduler,
    ITimeService time,
    IDisposer disposer) : IOfflineTimer, IInitializable, IDisposable
{
    private readonly ReplaySubject<long> _onLatestOfflineTime = new(bufferSize: 1, ImmediateScheduler.Instance);

    public IObservable<long> OnLatestOfflineTime => _onLatestOfflineTime;

    public void Initialize()
    {
        PublishOfflineTime();

        // A frame late, so that the other features have dealt with the return first.
        dispatcher.OnApplicationPauseLeave().DelayFrame(1).Subscribe(_ => PublishOfflineTime()).AddTo(disposer);
        savegameScheduler.OnBeforeSaving.Subscribe(BecomeIdle).AddTo(disposer);
    }

    public void Dispose() => BecomeIdle();

    private void PublishOfflineTime()
    {
        var since = persistence.BecameOfflineTimestamp;
        _onLatestOfflineTime.OnNext(since == DateTime.MinValue ? 0 : time.GetSecondsUntilNow(since));
    }

    private void BecomeIdle()
    {
        persistence.ResetBecameOfflineTimestamp();
        if (persistence.LastCompletedWaveBeforeOffline == IIdleProgressionPersistence.NoWave)
        {
            persistence.LastCompletedWaveBeforeOffline = waves.LastCompletedWave.Value;
        }
    }
}
