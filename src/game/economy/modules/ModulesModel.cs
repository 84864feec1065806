/*
 * Runs the life of a facility's modules: offer, build, claim. A change of Level makes
 * OfferNextModule set the next price and time; TryStartUnlock takes the payment and starts the
 * timer; FinishConstruction marks the module as built; TryCompleteUnlock resets the timer and
 * raises Level, which begins the next round. Level, IsUnlocking and the timer are stored, while
 * _isUnlockCompleted is worked out from them on creation. Subclasses add their effects through
 * ByModuleCount.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.Workers;
using Services.RewardedVideo;

namespace Game.Features.Modules;

public abstract class ModulesModel : IModulesModel, IDebugModulesUnlockModel
{
    private readonly Dependencies _dependencies;
    private readonly IModulesPersistence _persistence;
    private readonly IUpgradableDataProvider _data;
    private readonly ConstructionPrice _price;
    private readonly ReactiveProperty<int> _nextLevel = new();
    private readonly ReactiveProperty<bool> _isMaxed = new();
    private readonly ReactiveProperty<double> _unlockDuration = new();
    private readonly ReactiveProperty<bool> _isUnlockCompleted = new();

    protected ModulesModel(
        FacilityId facilityId,
        IModulesUnlockRequirementProvider requirement,
        IFacilityPersistence facility,
        IFacilityUpgradeDataProvider facilityData,
        Dependencies dependencies)
    {
        var disposer = dependencies.Disposer;
        FacilityId = facilityId;
        _dependencies = dependencies;
        _persistence = facility.ModulesPersistence;
        _data = dependencies.DataAdapterFactory.Create(facilityData);
        _price = new ConstructionPrice(dependencies.Currencies, disposer);
        MaxLevel = _data.GetMaxLevel(Prestige.Level);
        // Runs at once for the stored level, so _persistence, _data, _price and MaxLevel have to
        // be set before it.
        Level.Subscribe(OfferNextModule).AddTo(disposer);

        DurationFacade = dependencies.FacadeFactory.Create(
            AdLocation.SkipModuleUpgrade,
            dependencies.DurationFactory.Create(_persistence.DurationPersistence),
            AdWatchSkipDurationSeconds,
            CreateVideoContext);
        UnlockDurationSecondsLeft = DurationFacade.SecondsLeftOr(_unlockDuration).ToReadOnlyReactiveProperty().AddTo(disposer);
        // Needs the facade, and comes before CanUnlockAndAfford is built, so that an unclaimed
        // module blocks a new start from the first value on.
        RestoreUnclaimedModule();

        // The facility must stand exactly at the highest level its claimed modules allow. If 1
        // module allows level 20, the second is on offer at level 20 but not at 19.
        var isAtLevelCap =
            facility.Level.CombineLatest(Level, (level, modules) => level == facilityData.GetMaxLevel(modules, Prestige.Level));
        CanUnlockAndAfford = isAtLevelCap
            .CombineUsingAnd(
                requirement.IsRelatedFacilityUnlocked,
                _isMaxed.Negate(),
                // Not while a module is built or waits to be claimed: a second start would charge again and restart its timer.
                IsUnlocking.Negate(),
                _isUnlockCompleted.Negate(),
                dependencies.Workers.IsUsingAllWorkers.Negate(),
                CanAfford)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        DurationFacade.OnCompletedWhile(IsUnlocking).Subscribe(FinishConstruction).AddTo(disposer);
    }

    public FacilityId FacilityId { get; }
    public int MaxLevel { get; }
    public IReadOnlyReactiveProperty<int> Level => _persistence.Level;
    public IReadOnlyReactiveProperty<int> NextLevel => _nextLevel;
    public IReadOnlyReactiveProperty<bool> IsMaxed => _isMaxed;
    public IReadOnlyReactiveProperty<double> UnlockDuration => _unlockDuration;
    public IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }
    public IReadOnlyReactiveProperty<bool> IsUnlocking => _persistence.IsUnlocking;
    public IReadOnlyReactiveProperty<bool> IsUnlockCompleted => _isUnlockCompleted;
    public IReadOnlyReactiveProperty<bool> CanAfford => _price.CanAfford;
    public IReadOnlyReactiveProperty<double> UnlockDurationSecondsLeft { get; }
    public int AdWatchSkipDurationSeconds => _dependencies.Config.AdWatchSkipDurationSeconds;
    public IAdSkippableDurationFacade DurationFacade { get; }

    /// <summary>
    /// The building time from the data, which OverrideUnlockDuration does not touch; video reports
    /// use this one.
    /// </summary>
    private double TableDuration => _data.GetUpgradeDuration(_nextLevel.Value, Prestige.Level);

    public IReadOnlyReactiveProperty<double> GetCostByCurrency(CurrencyType type) => _price.GetCost(type);

    public IReadOnlyReactiveProperty<bool> GetCanAffordByCurrency(CurrencyType type) => _price.GetCanAfford(type);

    public void OverrideCost(double cost) => _price.SetCash(cost);

    /// <summary>
    /// Has no effect on a running timer, which was started with the earlier value.
    /// </summary>
    public void OverrideUnlockDuration(double seconds) => _unlockDuration.Value = seconds;

    public bool TryStartUnlock()
    {
        // The order of the two checks matters: TryPay takes the money, so it may run only when the
        // other conditions hold.
        if (!CanUnlockAndAfford.Value || !_price.TryPay())
        {
            return false;
        }

        DurationFacade.StartNowUtc(_unlockDuration.Value);
        // This also turns CanUnlockAndAfford off, so a further call returns false without
        // charging.
        _persistence.IsUnlocking.Value = true;
        return true;
    }

    public bool TryCompleteUnlock()
    {
        // Not the timer's IsCompleted: that stays true until the frame ends, and would let a second claim through.
        if (!_isUnlockCompleted.Value)
        {
            _dependencies.Logger.Error("Trying upgrade module before timer is completed");
            return false;
        }

        // A timer left in place would be read as an unclaimed module the next time the model is
        // created.
        DurationFacade.Reset();
        _persistence.Level.Value++;
        // Cleared after the level has gone up, so CanUnlockAndAfford stays false until the next
        // module's price and time are set.
        _isUnlockCompleted.Value = false;
        return true;
    }

    /// <summary>
    /// Changes the count without payment or timer; price, building time and multipliers still
    /// follow, as they listen to Level.
    /// </summary>
    public void SetLevel(int level) => _persistence.Level.Value = level;

    /// <summary>
    /// The lookup also gets 0, for a facility without modules, so the data needs an answer for that
    /// too.
    /// </summary>
    protected IReadOnlyReactiveProperty<double> ByModuleCount(Func<int, double> lookup) =>
        Level.Select(lookup).ToReadOnlyReactiveProperty().AddTo(_dependencies.Disposer);

    private void OfferNextModule(int count)
    {
        // Capped so that the data is not asked for a module past the last. With a MaxLevel of 5,
        // counts of 4 and 5 both give 5, and _isMaxed tells them apart: false for 4, true for 5.
        var next = Math.Min(count + 1, MaxLevel);
        _isMaxed.Value = count >= MaxLevel;
        _nextLevel.Value = next;
        _price.Set(
            _data.GetUpgradeCost(CurrencyType.Cash, next, Prestige.Level),
            _data.GetUpgradeCost(CurrencyType.ConstructionResources, next, Prestige.Level));
        // TableDuration reads _nextLevel, so this has to follow its assignment. It also ends an
        // earlier override.
        _unlockDuration.Value = TableDuration;
    }

    // A stored timer without the flag is a finished module, even if a clock that was set back makes the timer run again.
    private void RestoreUnclaimedModule()
    {
        // The stored state has three cases: flag on means still building, flag off with a reset
        // timer means nothing is under way, and flag off with a timer that was started means built
        // but not claimed.
        _isUnlockCompleted.Value = !IsUnlocking.Value && !DurationFacade.IsReset.Value;
        if (_isUnlockCompleted.Value && DurationFacade.IsActive.Value)
        {
            DurationFacade.Skip();
        }
    }

    // In this order there is no moment at which the facility looks idle and offers the module again.
    private void FinishConstruction()
    {
        _isUnlockCompleted.Value = true;
        _persistence.IsUnlocking.Value = false;
    }

    /// <summary>
    /// Handed to the facade as a function, so the level and the seconds left are read when a
    /// context is asked for, not when the model is created.
    /// </summary>
    private Dictionary<string, object> CreateVideoContext() => _dependencies.VideoContexts.CreateModuleUpgradeSkipped(
        FacilityId.FacilityIndex, FacilityId.FacilityType, Level.Value, DurationFacade.EndsInSeconds.Value, TableDuration);

    /// <summary>
    /// Bundles the services the base class needs, so that a subclass passes on one argument. Its
    /// Disposer decides how long the model's subscriptions live.
    /// </summary>
    public sealed record Dependencies(
        IModuleUpgradeDataAdapterFactory DataAdapterFactory,
        ICurrencyCollectionProvider Currencies,
        IDurationFactory DurationFactory,
        IAdSkippableDurationModelProcessorFactory FacadeFactory,
        IRewardedVideoContextFactory VideoContexts,
        IWorkerCollectionModel Workers,
        IModulesConfig Config,
        ILogger Logger,
        IDisposer Disposer);
}
