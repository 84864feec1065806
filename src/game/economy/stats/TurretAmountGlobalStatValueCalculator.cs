/*
 * Feeds the number of active turrets into the TurretAmount global stat, converted to double
 * because stat values and modifiers are doubles.
 */
using Game.Features.IndividualTurrets;

namespace Game.Features.Stats;

public sealed class TurretAmountGlobalStatValueCalculator(IIndividualTurretStatCollection turretStats, IDisposer disposer)
    : IGlobalStatValueCalculator
{
    public GlobalStatType StatType => GlobalStatType.TurretAmount;

    public IReadOnlyReactiveProperty<double> CurrentValue { get; } =
        turretStats.ActiveTurretAmount.Select(amount => (double)amount).ToReadOnlyReactiveProperty().AddTo(disposer);
}
