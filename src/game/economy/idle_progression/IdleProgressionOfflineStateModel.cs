/*
 * Keeps the books on time away, all of it stored through the persistence. Once the introduction is
 * completed, OnReturned receives the measured absences, drops the negligible ones and passes the
 * rest to AddSeconds, which triggers the idle cash panel. Seconds go into two counters:
 * OfflineSeconds is cleared as soon as they are simulated, OfflineUncollectedSeconds when the cash
 * is collected.
 */
using Game.Features.GameItems;
using Game.Features.Tutorial.Persistence;
using Packages.RewardedVideoService.Runtime;

namespace Game.Features.IdleProgression;

public sealed class IdleProgressionOfflineStateModel(
    IIdleProgressionPersistence persistence,
    IOfflineTimer offlineTimer,
    IIdleCashConfig config,
    IGameItemCollectionModel gameItems,
    IRewardedVideoService videoService,
    IDispatcher dispatcher,
    ITutorialCollectionPersistence tutorials,
    IDisposer disposer) : IIdleProgressionOfflineStateModel, ICheatIdleCashOfflineSeconds, IInitializable
{
    private readonly Subject<Unit> _triggerIdleCashPanel = new Subject<Unit>().AddTo(disposer);
    private readonly ReactiveProperty<bool> _initializationCompleted = new ReactiveProperty<bool>().AddTo(disposer);

    public IObservable<Unit> TriggerIdleCashPanel => _triggerIdleCashPanel;

    /// <summary>
    /// The base plus the extension of each owned item: base 7200 with an owned 3600 and an unowned
    /// 1800 gives 10800. Until the items have reported, the base alone applies.
    /// </summary>
    public IReadOnlyReactiveProperty<double> MaxIdleTimeSeconds { get; } = gameItems.OfType<IIdleTimeExtensionGameItemModel>()
        .Select(item => item.HasAny.Select(isOwned => isOwned ? item.ExtensionTimeInSeconds : 0))
        .CombineLatest(extensions => config.BaseMaxIdleTimeSeconds + extensions.Sum())
        .ToReadOnlyReactiveProperty(config.BaseMaxIdleTimeSeconds)
        .AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> IdleProgressionInitializationCompleted => _initializationCompleted;
    public long OfflineSeconds => persistence.OfflineSeconds;
    public long OfflineUncollectedSeconds => persistence.OfflineUncollectedSeconds;
    public double OfflineUncollectedIdleCash => persistence.OfflineUncollectedIdleCash;

    /// <summary>
    /// Turns the -1 marker into null, so that callers can fall back with ??. Wave 0 counts as
    /// recorded.
    /// </summary>
    public int? LastCompletedWaveBeforeOffline =>
        persistence.LastCompletedWaveBeforeOffline is var wave and not IIdleProgressionPersistence.NoWave ? wave : null;

    /// <summary>
    /// Take(1) makes StartCounting run once, so its subscriptions are not doubled.
    /// </summary>
    public void Initialize() => tutorials.ObserveIntroductionCompleted().IfTrue().Take(1).Subscribe(_ => StartCounting()).AddTo(disposer);

    public void AddOfflineCash(double amount) => persistence.OfflineUncollectedIdleCash += amount;

    /// <summary>
    /// Leaves the uncollected seconds, cash and wave alone, as they are still needed for the
    /// collect summary.
    /// </summary>
    public void ResetIdleSeconds()
    {
        persistence.OfflineSeconds = 0;
        persistence.ResetBecameOfflineTimestamp();
    }

    public void ResetUncollectedIdleSeconds()
    {
        persistence.OfflineSeconds = 0;
        // Clearing the wave lets OfflineTimer record a new one the next time the game is left;
        // while one is stored, it is kept.
        persistence.LastCompletedWaveBeforeOffline = IIdleProgressionPersistence.NoWave;
        persistence.OfflineUncollectedSeconds = 0;
        persistence.OfflineUncollectedIdleCash = 0;
    }

    public void AddSeconds(long seconds)
    {
        persistence.OfflineSeconds += seconds;
        persistence.OfflineUncollectedSeconds += seconds;
        // Signalled after both counters are raised, so that subscribers read the new totals.
        _triggerIdleCashPanel.OnNext(Unit.Default);
    }

    private void StartCounting()
    {
        dispatcher.OnApplicationPauseEnter().Subscribe(_ => _initializationCompleted.Value = false).AddTo(disposer);
        // The timer replays its latest value, so the absence measured at the start is handled even
        // though this subscription comes later.
        offlineTimer.OnLatestOfflineTime.Subscribe(OnReturned).AddTo(disposer);
    }

    private void OnReturned(long secondsAway)
    {
        // Watching a video can take the player out of the game; such an absence is ignored while
        // it stays below the threshold.
        var onlyWatchedVideo = videoService.State.Value == RewardedVideoState.Started && secondsAway < config.OfflineThreshold;
        // Seconds still waiting to be simulated count towards the minimum. With none waiting and a
        // minimum of 60, an absence of 60 is dropped and 61 is added.
        if (!onlyWatchedVideo && secondsAway + OfflineSeconds > config.MinIdleTime)
        {
            AddSeconds(secondsAway);
        }

        // Set for dropped absences too, or whoever waits for it would be stuck after a short one.
        _initializationCompleted.Value = true;
    }
}
