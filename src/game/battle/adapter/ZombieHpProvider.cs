/*
 * Derives health per zombie from the damage of one average shot, that is, damage per second
 * divided by the shots that the turrets fire together.
 */
using Game.Features.Stats;

namespace Game.GameLoops.Core;

public interface IZombieHpProvider
{
    IReadOnlyReactiveProperty<double> HealthPerZombie { get; }
}

/// <summary>The hit points that an average shot takes.</summary>
public sealed class ZombieHpProvider(IBottleneckedStatValueProvider bottleneck, ITurretStatsProvider turretStats, IDisposer disposer)
    : IZombieHpProvider
{
    /// <summary>
    /// 120 damage per second from 3 turrets at 4 shots per second gives 120 / (3 * 4) = 10.
    /// </summary>
    public IReadOnlyReactiveProperty<double> HealthPerZombie { get; } = bottleneck.ActualTurretDamagePerSecond
        .CombineLatest(turretStats.TurretStats, (damagePerSecond, stats) => damagePerSecond / (stats.TurretAmount * stats.ShotsPerSecond))
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);
}
