/*
 * Joins a stored flag, a requirement and a cost into one purchasable unlock. The flag lives in the
 * persistence object, so this model keeps no copy of it. TryUnlock checks the combined condition,
 * pays, and only then sets the flag.
 */
using Game.Features.Currencies;

namespace Game.Systems.Unlockable;

public sealed class DefaultUnlockableModel : AbstractDisposableFeature, IDebugUnlockableModel
{
    private readonly IUnlockablePersistence _persistence;
    private readonly IUnlockRequirementModel _requirement;
    private readonly IUnlockCostModel _cost;

    public DefaultUnlockableModel(IUnlockablePersistence persistence, IUnlockRequirementModel requirement, IUnlockCostModel cost)
    {
        _persistence = persistence;
        _requirement = requirement;
        _cost = cost;
        // Has to follow the field assignments, since the properties combined here read through
        // those fields.
        CanUnlockAndAfford = IsUnlocked.Negate().CombineUsingAnd(CanUnlock, CanAfford).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsUnlocked => _persistence.IsUnlocked;
    public CurrencyType Currency => _cost.Currency;
    public IReadOnlyReactiveProperty<double> Cost => _cost.Cost;
    public IReadOnlyReactiveProperty<bool> CanUnlock => _requirement.IsFulfilled;
    public IReadOnlyReactiveProperty<bool> CanAfford => _cost.CanAfford;
    public IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }

    public bool TryUnlock()
    {
        // The short circuit keeps TryPay from charging when the thing is already unlocked, its
        // requirement is unmet or the price is too high.
        if (!CanUnlockAndAfford.Value || !_cost.TryPay())
        {
            return false;
        }

        // Setting the flag also turns CanUnlockAndAfford false, so a repeated call is refused
        // without a second charge.
        SetIsUnlocked(true);
        return true;
    }

    /// <summary>
    /// Changes the flag without payment or checks; false makes the thing purchasable again.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked) => _persistence.IsUnlocked.Value = isUnlocked;

    public sealed class Factory : Factory<IUnlockablePersistence, IUnlockRequirementModel, IUnlockCostModel, DefaultUnlockableModel>;
}
