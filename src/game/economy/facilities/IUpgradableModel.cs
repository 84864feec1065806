/*
 * Separates reading a level from buying one, so that a consumer can depend on just the half it
 * needs.
 */
using Game.Features.Currencies;

namespace Game.Features.Facilities;

public interface ILevelProvider
{
    IReadOnlyReactiveProperty<int> Level { get; }
    IReadOnlyReactiveProperty<int> NextLevel { get; }
    IReadOnlyReactiveProperty<bool> IsMaxed { get; }
}

public interface IUpgradable
{
    CurrencyType Currency { get; }
    IReadOnlyReactiveProperty<double> Cost { get; }
    IReadOnlyReactiveProperty<bool> CanAfford { get; }
    /// <summary>
    /// Leaves money aside in the facility implementation, where it depends on the level caps only;
    /// CanUpgradeAndAfford adds the price check.
    /// </summary>
    IReadOnlyReactiveProperty<bool> CanUpgrade { get; }
    IReadOnlyReactiveProperty<bool> CanUpgradeAndAfford { get; }

    bool TryUpgrade();
}

/// <summary>Something with a level that is bought step by step.</summary>
public interface IUpgradableModel : ILevelProvider, IUpgradable;
