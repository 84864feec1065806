using Game.Features.IndividualTurrets;

namespace Game.Features.Stats;

/// <summary>The shots per second of all turrets times their mean damage per shot. Turrets without damage do not dilute the mean.</summary>
public sealed class TurretDamagePerSecondGlobalStatValueCalculator(IIndividualTurretStatCollection turretStats, IDisposer disposer)
    : IGlobalStatValueCalculator
{
    public GlobalStatType StatType => GlobalStatType.TurretDamagePerSecond;

    // Starts from the turrets registered so far, so that it does not matter which of the two is created first.
    public IReadOnlyReactiveProperty<double> CurrentValue { get; } = turretStats.OnTurretStatsAdded
        .StartWithCurrent(() => 0)
        .Select(_ => Latest(turretStats, ComponentStatType.TurretShotsPerSecond).CombineLatest(
            Latest(turretStats, ComponentStatType.TurretDamagePerShot),
            (shots, damages) => shots.Sum() * damages.Where(damage => damage != 0).DefaultIfEmpty().Average()))
        .Switch()
        .ToReadOnlyReactiveProperty(0)
        .AddTo(disposer);

    private static IObservable<IList<double>> Latest(IIndividualTurretStatCollection turretStats, ComponentStatType type) =>
        turretStats.GetStatValuesByType(type).Select(stat => stat.CurrentValue).ToArray().CombineLatest();
}
