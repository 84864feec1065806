using Game.Features.Currencies;
using Game.Features.Durations;

namespace Game.Features.Expansions;

/// <summary>An expansion track: each step is bought, built over time and then claimed.</summary>
public interface IExpansionUnlockModel
{
    IReadOnlyReactiveProperty<double> UnlockDuration { get; }
    IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }
    IReadOnlyReactiveProperty<bool> CanUnlock { get; }
    IReadOnlyReactiveProperty<bool> CanAfford { get; }
    IReadOnlyReactiveProperty<bool> IsMaxed { get; }

    /// <summary>The last claimed step; 1 is the starting base.</summary>
    int CurrentExpansion { get; }

    IReadOnlyReactiveProperty<BaseExpansionUnlockState> NextExpansionAreaState { get; }

    /// <summary>The new step after each claim; not replayed.</summary>
    IObservable<int> OnCurrentExpansionLevelChanged { get; }

    IAdSkippableDurationFacade DurationFacade { get; }

    /// <summary>The seconds left while a step is being built, otherwise the full building time of the next one.</summary>
    IReadOnlyReactiveProperty<double> UnlockDurationSecondsLeft { get; }

    int MaxExpansions { get; }

    IReadOnlyReactiveProperty<double> GetCostByCurrency(CurrencyType type);
    IReadOnlyReactiveProperty<bool> GetCanAffordByCurrency(CurrencyType type);
    bool TryStartUnlock();
    bool TryCompleteUnlock(int expansionId);
}

/// <summary>The track that widens the base; each area brings an energy facility.</summary>
public interface IBaseAreaExpansionUnlockModel : IExpansionUnlockModel;

/// <summary>The track that unlocks the turrets one by one.</summary>
public interface ITurretsExpansionUnlockModel : IExpansionUnlockModel;

public interface IDebugBaseAreaExpansionUnlockModel
{
    void SetExpansionLevel(int level);
}
