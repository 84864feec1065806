/*
 * Assembles unlockable models from a persistence object, a requirement and a cost. CreateDefault
 * covers the common case of a fixed price with no further condition by passing both default parts
 * to Create.
 */
using Game.Features.Currencies;

namespace Game.Systems.Unlockable;

public interface IUnlockableFactory
{
    IUnlockableModel CreateDefault(IUnlockablePersistence persistence, CurrencyType currency, double cost);
    /// <summary>
    /// For a custom requirement or cost; the other part can still come from the default methods
    /// below.
    /// </summary>
    IUnlockableModel Create(IUnlockablePersistence persistence, IUnlockRequirementModel requirement, IUnlockCostModel cost);
    IUnlockRequirementModel CreateDefaultRequirement();
    IUnlockCostModel CreateDefaultCost(CurrencyType currency, double cost);
}

public sealed class UnlockableFactory(
    DefaultUnlockableModel.Factory modelFactory,
    DefaultUnlockCostModel.Factory costFactory,
    DefaultUnlockRequirementModel.Factory requirementFactory) : IUnlockableFactory
{
    public IUnlockableModel CreateDefault(IUnlockablePersistence persistence, CurrencyType currency, double cost) =>
        Create(persistence, CreateDefaultRequirement(), CreateDefaultCost(currency, cost));

    /// <summary>
    /// Returned as IUnlockableModel, so callers do not see the SetIsUnlocked method that the
    /// concrete model offers for debugging.
    /// </summary>
    public IUnlockableModel Create(IUnlockablePersistence persistence, IUnlockRequirementModel requirement, IUnlockCostModel cost) =>
        modelFactory.Create(persistence, requirement, cost);

    public IUnlockRequirementModel CreateDefaultRequirement() => requirementFactory.Create();

    public IUnlockCostModel CreateDefaultCost(CurrencyType currency, double cost) => costFactory.Create(currency, cost);
}
