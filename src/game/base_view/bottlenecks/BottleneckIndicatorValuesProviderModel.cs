/*
 * Rates two links of the production chain by comparing what one stage makes with what the next one
 * uses. Both values go through IndicatorValue and are recomputed when either input changes.
 */
using Game.Features.Stats;

namespace Game.Features.Bottlenecks;

/// <summary>How well each stage of the production chain feeds the next, from 0 (half its demand or less) to 1 (all of it).</summary>
public interface IBottleneckIndicatorValuesProviderModel
{
    IReadOnlyReactiveProperty<float> EnergyToAmmoBottleneckIndicatorValue { get; }

    IReadOnlyReactiveProperty<float> AmmoToTurretBottleneckIndicatorValue { get; }
}

public sealed class BottleneckIndicatorValuesProviderModel(
    IGlobalStatCollection globalStats, IBottleneckedStatValueProvider actual, IDisposer disposer) : IBottleneckIndicatorValuesProviderModel
{
    private const double ZeroValueProductionFactor = 0.5;

    /// <summary>
    /// Compares the two global stats, not the actual production figures.
    /// </summary>
    public IReadOnlyReactiveProperty<float> EnergyToAmmoBottleneckIndicatorValue { get; } = globalStats
        .GetGlobalStat(GlobalStatType.EnergyProduction).CurrentValue
        .CombineLatest(globalStats.GetGlobalStat(GlobalStatType.AmmunitionProduction).CurrentValue, IndicatorValue)
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);

    /// <summary>
    /// Starts from actual ammunition production, so a shortage that lowers this figure shows here
    /// too.
    /// </summary>
    public IReadOnlyReactiveProperty<float> AmmoToTurretBottleneckIndicatorValue { get; } = actual.ActualAmmunitionProduction
        .CombineLatest(globalStats.GetGlobalStat(GlobalStatType.TurretDamagePerSecond).CurrentValue, IndicatorValue)
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);

    /// <summary>
    /// Half the demand maps to 0 and the full demand to 1, and cubing keeps the value low until
    /// supply is nearly sufficient. With 75 made and 100 used, the threshold is 50, the quotient
    /// 0.5 and the result 0.125.
    /// </summary>
    public static float IndicatorValue(double produced, double consumed)
    {
        var threshold = ZeroValueProductionFactor * consumed;
        var quotient = (produced - threshold) / (consumed - threshold);
        // Zero made and zero used gives NaN, which counts as 0. Something made with no demand
        // gives infinity, which is clamped to 1.
        return double.IsNaN(quotient) ? 0 : MathF.Pow((float)Math.Clamp(quotient, 0, 1), 3);
    }
}
