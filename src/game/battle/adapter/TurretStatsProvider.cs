/*
 * Pairs the highest ShotsPerSecond among the bottlenecked turret values with the global
 * TurretAmount stat. The pair is recomputed when either side changes, and ZombieHpProvider divides
 * by both numbers.
 */
using Game.Features.Stats;

namespace Game.GameLoops.Core;

public interface ITurretStatsProvider
{
    IReadOnlyReactiveProperty<(double ShotsPerSecond, double TurretAmount)> TurretStats { get; }
}

/// <summary>The fastest turret's actual rate of fire, and the number of turrets.</summary>
public sealed class TurretStatsProvider(IBottleneckedStatValueProvider bottleneck, IGlobalStatCollection globalStats, IDisposer disposer)
    : ITurretStatsProvider
{
    /// <summary>
    /// Rates of 2, 5 and 3 with a TurretAmount of 3 give (5, 3).
    /// </summary>
    public IReadOnlyReactiveProperty<(double ShotsPerSecond, double TurretAmount)> TurretStats { get; } = bottleneck.TurretValues
        .Select(turret => turret.Values.ShotsPerSecond)
        .CombineLatest(rates => rates.Max())
        .CombineLatest(globalStats.GetGlobalStat(GlobalStatType.TurretAmount).CurrentValue, (rate, amount) => (rate, amount))
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);
}
