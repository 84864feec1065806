/*
 * Drives an expansion track round its cycle of Locked, Unlocking, UnlockCompleted and back to
 * Locked one level higher. TryStartUnlock takes the price and starts the timer, the end of the
 * timer leads to FinishConstruction, and TryCompleteUnlock claims the step through
 * SetExpansionLevel. Level, state and timer instants live in the persistence, so a construction
 * carries on after a restart. Whenever the level changes, OfferNextStep loads the price and
 * building time of the step that follows.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.FacilityData;
using Game.Features.Workers;
using Services.RewardedVideo;

namespace Game.Features.Expansions;

public abstract class AbstractAreaExpansionUnlockModel : IExpansionUnlockModel
{
    private readonly IExpansionsPersistence _persistence;
    private readonly IExpansionDataProvider _data;
    private readonly ILogger _logger;
    private readonly ConstructionPrice _price;
    /// <summary>
    /// The full building time of the step on offer, set by OfferNextStep. It starts the timer and
    /// is shown while none runs.
    /// </summary>
    private readonly ReactiveProperty<double> _unlockDuration = new();
    private readonly Subject<int> _onCurrentExpansionLevelChanged = new();

    protected AbstractAreaExpansionUnlockModel(IExpansionsPersistence persistence, IExpansionDataProvider data, Dependencies dependencies)
    {
        var disposer = dependencies.Disposer;
        _persistence = persistence;
        _data = data;
        _logger = dependencies.Logger;
        _price = new ConstructionPrice(dependencies.Currencies, disposer);
        // Read once, for the prestige level at construction. It must be set before the
        // subscriptions below, as IsMaxed and OfferNextStep use it when the stored level reaches
        // them.
        MaxExpansions = data.GetHighestAvailableExpansionId(Prestige.Level);

        var timer = dependencies.DurationFactory.Create(persistence.DurationPersistence);
        // The video context is built by a callback, so it carries the seconds left at the time it
        // is asked for and not those at construction.
        DurationFacade = dependencies.FacadeFactory.Create(
            AdLocation.SkipBaseExpansion,
            timer,
            dependencies.Config.AdWatchSkipDurationSeconds,
            () => dependencies.VideoContexts.CreateBaseExpansionSkipped(timer.EndsInSeconds.Value, _unlockDuration.Value));
        UnlockDurationSecondsLeft = timer.SecondsLeftOr(_unlockDuration).ToReadOnlyReactiveProperty().AddTo(disposer);

        IsMaxed = persistence.CurrentExpansion.Select(current => current >= MaxExpansions).ToReadOnlyReactiveProperty().AddTo(disposer);
        // Fires at once with the stored level, so price and building time are set before anyone
        // reads them.
        persistence.CurrentExpansion.Subscribe(OfferNextStep).AddTo(disposer);
        // A construction that ran out while the game was closed finishes right here, during
        // construction of the model, so DurationFacade must already be set.
        timer.OnCompletedWhile(IsIn(BaseExpansionUnlockState.Unlocking)).Subscribe(FinishConstruction).AddTo(disposer);

        // A step can be bought only while none is being built or waiting to be claimed, a worker
        // is free and the track has not reached its end.
        CanUnlock = IsIn(BaseExpansionUnlockState.Locked)
            .CombineUsingAnd(dependencies.Workers.IsUsingAllWorkers.Negate(), IsMaxed.Negate())
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        CanUnlockAndAfford = CanUnlock.CombineUsingAnd(CanAfford).ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public int MaxExpansions { get; }
    public int CurrentExpansion => _persistence.CurrentExpansion.Value;
    public IReadOnlyReactiveProperty<double> UnlockDuration => _unlockDuration;
    public IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }
    public IReadOnlyReactiveProperty<bool> CanUnlock { get; }
    public IReadOnlyReactiveProperty<bool> CanAfford => _price.CanAfford;
    public IReadOnlyReactiveProperty<bool> IsMaxed { get; }
    public IAdSkippableDurationFacade DurationFacade { get; }
    public IReadOnlyReactiveProperty<BaseExpansionUnlockState> NextExpansionAreaState => _persistence.NextExpansionAreaState;
    public IObservable<int> OnCurrentExpansionLevelChanged => _onCurrentExpansionLevelChanged;
    public IReadOnlyReactiveProperty<double> UnlockDurationSecondsLeft { get; }

    public IReadOnlyReactiveProperty<double> GetCostByCurrency(CurrencyType type) => _price.GetCost(type);

    public IReadOnlyReactiveProperty<bool> GetCanAffordByCurrency(CurrencyType type) => _price.GetCanAfford(type);

    /// <summary>
    /// Returns false without charging anything when the step is not on offer or not affordable, as
    /// TryPay is reached only after that check.
    /// </summary>
    public bool TryStartUnlock()
    {
        if (!CanUnlockAndAfford.Value || !_price.TryPay())
        {
            return false;
        }

        // The timer starts before the state turns to Unlocking. The other way round, a leftover
        // completed timer could pass for the end of this construction.
        DurationFacade.StartNowUtc(_unlockDuration.Value);
        _persistence.NextExpansionAreaState.Value = BaseExpansionUnlockState.Unlocking;
        return true;
    }

    public bool TryCompleteUnlock(int expansionId)
    {
        // Steps are claimed strictly in order: at level 3 only 4 is accepted.
        if (expansionId != CurrentExpansion + 1)
        {
            _logger.Error("Trying to complete expansion that isn't the active one");
            return false;
        }

        if (NextExpansionAreaState.Value != BaseExpansionUnlockState.UnlockCompleted)
        {
            _logger.Error("Trying to complete expansion that hasn't finished unlocking");
            return false;
        }

        SetExpansionLevel(expansionId);
        return true;
    }

    /// <summary>
    /// Ends each successful claim and also serves the debug interface, where it skips the checks
    /// and the price. A construction still running is dropped with its timer.
    /// </summary>
    public void SetExpansionLevel(int level)
    {
        DurationFacade.Reset();

        // The areas read the new level when they hear of the state.
        _persistence.CurrentExpansion.Value = level;
        // Comes after the level, because BaseExpansionAreaModel compares its Id with the level as
        // soon as it hears Locked.
        _persistence.NextExpansionAreaState.Value = BaseExpansionUnlockState.Locked;
        // Raised last, so listeners find the level, the state and the next price already up to
        // date.
        _onCurrentExpansionLevelChanged.OnNext(level);
    }

    private IObservable<bool> IsIn(BaseExpansionUnlockState state) => NextExpansionAreaState.Select(current => current == state);

    /// <summary>
    /// With MaxExpansions at 5, level 3 offers step 4, while level 5 offers 5 again. That keeps the
    /// lookup within the track at its end, where IsMaxed blocks the purchase.
    /// </summary>
    private void OfferNextStep(int current)
    {
        var next = Math.Min(current + 1, MaxExpansions);
        _price.Set(_data.GetCashCost(next, Prestige.Level), _data.GetConstructionResourcesCost(next, Prestige.Level));
        _unlockDuration.Value = _data.GetDurationIndSeconds(next, Prestige.Level);
    }

    private void FinishConstruction()
    {
        // The stored state now remembers that building is done, so the timer is no longer needed.
        // The level stays as it is until the step is claimed.
        _persistence.NextExpansionAreaState.Value = BaseExpansionUnlockState.UnlockCompleted;
        DurationFacade.Reset();
    }

    /// <summary>
    /// Bundles what the tracks have in common, so that a subclass passes on one argument besides
    /// its own persistence and data.
    /// </summary>
    public sealed record Dependencies(
        ICurrencyCollectionProvider Currencies,
        DurationModel.Factory DurationFactory,
        IAdSkippableDurationModelProcessorFactory FacadeFactory,
        IRewardedVideoContextFactory VideoContexts,
        IWorkerCollectionModel Workers,
        IBaseExpansionConfig Config,
        ILogger Logger,
        IDisposer Disposer);
}
