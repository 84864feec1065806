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
    private bool _isAway;

    public IObservable<long> OnLatestOfflineTime => _onLatestOfflineTime;

    public void Initialize()
    {
        PublishOfflineTime();

        dispatcher.OnApplicationPauseEnter().Subscribe(_ => _isAway = true).AddTo(disposer);

        // A frame late, so that the other features have dealt with the return first.
        dispatcher.OnApplicationPauseLeave().DelayFrame(1).Subscribe(_ => PublishOfflineTime()).AddTo(disposer);
        savegameScheduler.OnBeforeSaving.Subscribe(BecomeIdle).AddTo(disposer);
    }

    public void Dispose() => BecomeIdle();

    private void PublishOfflineTime()
    {
        _isAway = false;
        var since = persistence.BecameOfflineTimestamp;
        _onLatestOfflineTime.OnNext(since == DateTime.MinValue ? 0 : time.GetSecondsUntilNow(since));
    }

    private void BecomeIdle()
    {
        // A game that is closed while minimised has been away since it was minimised.
        if (_isAway)
        {
            return;
        }

        persistence.ResetBecameOfflineTimestamp();
        if (persistence.LastCompletedWaveBeforeOffline == IIdleProgressionPersistence.NoWave)
        {
            persistence.LastCompletedWaveBeforeOffline = waves.LastCompletedWave.Value;
        }
    }
}
