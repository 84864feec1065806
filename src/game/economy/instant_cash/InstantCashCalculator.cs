/*
 * Derives the cash one game hour is worth from the turrets' damage, and recalculates when the
 * damage or the boost changes.
 */
using Game.Features.Boosts;
using Game.Features.IdleProgression;
using Game.Features.Stats;

namespace Game.Features.InstantCash;

public interface IInstantCashCalculator
{
    IReadOnlyReactiveProperty<double> InstantCashPerGameHour { get; }
}

public sealed class InstantCashCalculator(
    IBottleneckedStatValueProvider bottleneck,
    ITimedBoostCalculator boost,
    IIdleCashConfig config,
    IDisposer disposer) : IInstantCashCalculator
{
    /// <summary>
    /// Damage 100, boost 2 and an idle factor of 0.01 give 100 * 2 * 0.01 * 3600 = 7200.
    /// </summary>
    public IReadOnlyReactiveProperty<double> InstantCashPerGameHour { get; } = bottleneck.ActualTurretDamagePerSecond
        .CombineLatest(boost.TotalBoostFactor, (damage, factor) => damage * factor * config.IdleFactor * TimeSpan.SecondsPerHour)
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);
}
