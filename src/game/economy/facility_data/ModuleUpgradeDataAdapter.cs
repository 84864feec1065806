/*
 * Lets code that upgrades things level by level handle module construction too. The adapter passes
 * the level on as the module count, takes the price from the getter that fits the currency, and
 * reports the module cap as the maximum level. Prestige scaling is left to the wrapped provider.
 */
using Game.Features.Currencies;

namespace Game.Features.FacilityData;

/// <summary>Prices and times of something that is built level by level.</summary>
public interface IUpgradableDataProvider
{
    double GetUpgradeCost(CurrencyType type, int level, int prestige);
    double GetUpgradeDuration(int level, int prestige);
    int GetMaxLevel(int prestige);
}

public interface IModuleUpgradeDataAdapter : IUpgradableDataProvider;

public interface IModuleUpgradeDataAdapterFactory
{
    IModuleUpgradeDataAdapter Create(IFacilityUpgradeDataProvider provider);
}

/// <summary>Presents a facility's modules as the levels of an upgradable thing.</summary>
public sealed class ModuleUpgradeDataAdapter(IFacilityUpgradeDataProvider provider) : IModuleUpgradeDataAdapter
{
    /// <summary>
    /// A module is priced separately in cash and in construction resources, so its full price takes
    /// one call for each; other currencies throw.
    /// </summary>
    public double GetUpgradeCost(CurrencyType type, int level, int prestige) => type switch
    {
        CurrencyType.Cash => provider.GetModuleCashCost(level, prestige),
        CurrencyType.ConstructionResources => provider.GetModuleConstructionResourceCost(level, prestige),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public double GetUpgradeDuration(int level, int prestige) => provider.GetModuleConstructionDuration(level, prestige);

    public int GetMaxLevel(int prestige) => provider.GetMaxModuleCount(prestige);

    public sealed class Factory : IModuleUpgradeDataAdapterFactory
    {
        public IModuleUpgradeDataAdapter Create(IFacilityUpgradeDataProvider provider) => new ModuleUpgradeDataAdapter(provider);
    }
}
