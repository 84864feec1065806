/*
 * Combines the track, the player's cash and the open panels into the condition that
 * AbstractStartTutorialStep waits for.
 */
using Game.Features.Currencies;
using Game.Features.Expansions;

namespace Game.Features.Tutorial;

/// <summary>Fires when the player could easily afford a track's next expansion and has no panel open.</summary>
public abstract class AbstractStartExpansionTutorialStep(
    IDisposer disposer, TutorialGate gate, IExpansionUnlockModel track, ICurrencyCollectionProvider currencies)
    : AbstractStartTutorialStep(disposer, gate)
{
    /// <summary>
    /// A cost of 100 needs at least 300 in cash.
    /// </summary>
    public const double CostMultiplierTrigger = 3.0;

    private readonly IObservable<bool> _isAnyPanelOpen = gate.Panels.IsAnyPanelOpen;

    protected override IObservable<bool> ObserveCondition() => track.CanUnlock.CombineUsingAnd(IsAffordable(), _isAnyPanelOpen.Negate());

    /// <summary>
    /// Recomputed when either cash or cost changes, but passed on only when the answer flips, not
    /// on each payment.
    /// </summary>
    private IObservable<bool> IsAffordable() => currencies[CurrencyType.Cash].Amount
        .CombineLatest(track.GetCostByCurrency(CurrencyType.Cash), (cash, cost) => cash >= cost * CostMultiplierTrigger)
        .DistinctUntilChanged();
}
