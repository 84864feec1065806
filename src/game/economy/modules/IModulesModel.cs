using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.Facilities;

namespace Game.Features.Modules;

/// <summary>A facility's add-on modules: bought, built by a worker over time, then claimed. Its level is the number claimed.</summary>
public interface IModulesModel : ILevelProvider
{
    int MaxLevel { get; }
    IReadOnlyReactiveProperty<double> UnlockDuration { get; }
    IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }
    IReadOnlyReactiveProperty<bool> IsUnlocking { get; }

    /// <summary>A module is built and waits to be claimed.</summary>
    IReadOnlyReactiveProperty<bool> IsUnlockCompleted { get; }

    IReadOnlyReactiveProperty<bool> CanAfford { get; }

    /// <summary>The seconds left while a module is being built, otherwise the full building time of the next one.</summary>
    IReadOnlyReactiveProperty<double> UnlockDurationSecondsLeft { get; }

    int AdWatchSkipDurationSeconds { get; }
    IAdSkippableDurationFacade DurationFacade { get; }

    IReadOnlyReactiveProperty<double> GetCostByCurrency(CurrencyType type);
    IReadOnlyReactiveProperty<bool> GetCanAffordByCurrency(CurrencyType type);

    /// <summary>Replaces the cash price until the next module is claimed.</summary>
    void OverrideCost(double cost);

    /// <summary>Replaces the building time until the next module is claimed.</summary>
    void OverrideUnlockDuration(double seconds);

    bool TryStartUnlock();
    bool TryCompleteUnlock();
}

public interface IDebugModulesUnlockModel
{
    void SetLevel(int level);
}
