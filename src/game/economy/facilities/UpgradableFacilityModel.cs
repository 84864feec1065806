/*
 * Derives everything about a facility's level from three sources: the stored level, the number of
 * modules and the cash balance. A change of level or cap runs UpdateLevel, which ends in
 * UpdateAffordability; a change of cash runs only the latter. TryUpgrade relies on the flags these
 * two maintain and writes only the stored level, which sets off the next recalculation.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.FacilityData;
using Game.Features.Modules;

namespace Game.Features.Facilities;

public interface IUpgradableFacilityModelFactory
    : IFactory<ILevelPersistence, IModulesModel, IFacilityUpgradeDataProvider, IUpgradableFacilityModel>;

/// <summary>A facility's level: bought with cash, one step at a time, up to the cap that its modules allow.</summary>
public sealed class UpgradableFacilityModel : IUpgradableFacilityModel
{
    private readonly ILevelPersistence _persistence;
    private readonly IFacilityUpgradeDataProvider _data;
    private readonly ICurrencyModel _cash;
    private readonly ReactiveProperty<int> _nextLevel = new();
    private readonly ReactiveProperty<int> _currentMaxLevel = new();
    private readonly ReactiveProperty<double> _cost = new();
    private readonly ReactiveProperty<bool> _isMaxed = new();
    private readonly ReactiveProperty<bool> _isMaxedForCurrentModules = new();
    private readonly ReactiveProperty<bool> _canAfford = new();
    private readonly ReactiveProperty<bool> _canUpgrade = new();
    private readonly ReactiveProperty<bool> _canUpgradeAndAfford = new();

    public UpgradableFacilityModel(
        ILevelPersistence persistence,
        IModulesModel modules,
        IFacilityUpgradeDataProvider data,
        ICurrencyCollectionProvider currencies,
        IDisposer disposer)
    {
        _persistence = persistence;
        _data = data;
        _cash = currencies[Currency];
        // Must be set before the subscriptions, because they run UpdateLevel at once. With
        // MaxLevel still 0, NextLevel would be 0 and IsMaxed true.
        MaxLevel = data.GetMaxLevel(modules.MaxLevel, Prestige.Level);

        // Subscribed first so that the cap for the present modules is known when UpdateLevel first
        // runs.
        modules.Level.Subscribe(count => _currentMaxLevel.Value = data.GetMaxLevel(count, Prestige.Level)).AddTo(disposer);
        Level.CombineAsUnit(_currentMaxLevel).Subscribe(UpdateLevel).AddTo(disposer);
        _cash.Amount.Subscribe(_ => UpdateAffordability()).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<int> Level => _persistence.Level;
    public IReadOnlyReactiveProperty<int> NextLevel => _nextLevel;
    public IReadOnlyReactiveProperty<bool> IsMaxed => _isMaxed;
    public CurrencyType Currency => CurrencyType.Cash;
    public IReadOnlyReactiveProperty<double> Cost => _cost;
    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public IReadOnlyReactiveProperty<bool> CanUpgrade => _canUpgrade;
    public IReadOnlyReactiveProperty<bool> CanUpgradeAndAfford => _canUpgradeAndAfford;
    public IReadOnlyReactiveProperty<bool> IsMaxedForCurrentModules => _isMaxedForCurrentModules;
    public IReadOnlyReactiveProperty<int> CurrentMaxLevel => _currentMaxLevel;
    public int MaxLevel { get; }

    public bool TryUpgrade()
    {
        // The flag is checked first, so no cash is touched at a cap. The deduction can still
        // refuse, in which case the level stays as it was.
        if (!_canUpgradeAndAfford.Value || !_cash.TryDeduct(_cost.Value, EconomyTransactionSource.Untracked))
        {
            return false;
        }

        // Raised only after payment. The change runs UpdateLevel, which moves the cost and flags
        // on to the following step.
        _persistence.Level.Value++;
        return true;
    }

    /// <summary>
    /// Goes through the stored level as well, so the caps, cost and flags are recalculated just as
    /// after a purchase.
    /// </summary>
    public void SetLevel(int level) => _persistence.Level.Value = level;

    private void UpdateLevel()
    {
        var level = Level.Value;
        // With a MaxLevel of 10, level 9 gives 10 and level 10 stays at 10. The cost lookup below
        // therefore never asks for a level beyond the cap.
        _nextLevel.Value = Math.Min(level + 1, MaxLevel);
        _isMaxed.Value = level >= MaxLevel;
        _isMaxedForCurrentModules.Value = level == _currentMaxLevel.Value;
        _cost.Value = _data.GetCostByLevel(_nextLevel.Value, Prestige.Level);
        UpdateAffordability();
    }

    /// <summary>
    /// Reads the cost and both cap flags, so UpdateLevel must set those before calling it.
    /// </summary>
    private void UpdateAffordability()
    {
        _canAfford.Value = _cash.CanAfford(_cost.Value);
        // Either cap blocks the upgrade. At level 10 with a current cap of 10 and a MaxLevel of
        // 30, IsMaxed is false, yet nothing can be bought until a module raises the current cap.
        _canUpgrade.Value = !_isMaxedForCurrentModules.Value && !_isMaxed.Value;
        _canUpgradeAndAfford.Value = _canAfford.Value && _canUpgrade.Value;
    }

    public sealed class Factory
        : CustomFactory<ILevelPersistence, IModulesModel, IFacilityUpgradeDataProvider, IUpgradableFacilityModel, UpgradableFacilityModel>,
            IUpgradableFacilityModelFactory;
}
