/*
 * Compares the base's energy, ammunition and turret damage and publishes the facility type behind
 * the lowest figure. The result is recomputed whenever one of the three global stats changes, and
 * IsCurrentBottleneck reads its latest value.
 */
using Game.Features.Facilities;

namespace Game.Features.Stats;

/// <summary>Names the kind of facility that limits the production chain.</summary>
public interface IFacilityTypeBottleneckProvider
{
    IReadOnlyReactiveProperty<FacilityType> BottleneckType { get; }

    bool IsCurrentBottleneck(FacilityType facilityType);
}

public sealed class FacilityTypeBottleneckProvider(IGlobalStatCollection globalStats, IDisposer disposer) : IFacilityTypeBottleneckProvider
{
    /// <summary>
    /// The order of the sources must match the parameters of WeakestLink: all are doubles, so the
    /// compiler would not notice a swap.
    /// </summary>
    public IReadOnlyReactiveProperty<FacilityType> BottleneckType { get; } = Observable
        .CombineLatest(
            globalStats.GetGlobalStat(GlobalStatType.EnergyProduction).CurrentValue,
            globalStats.GetGlobalStat(GlobalStatType.AmmunitionProduction).CurrentValue,
            globalStats.GetGlobalStat(GlobalStatType.TurretDamagePerSecond).CurrentValue,
            WeakestLink)
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);

    public bool IsCurrentBottleneck(FacilityType facilityType) => BottleneckType.Value == facilityType;

    // The factory takes a tie with the energy, and the turrets take none.
    private static FacilityType WeakestLink(double energy, double ammunition, double damage)
    {
        // Strictly less: energy 5, ammunition 5 and damage 5 fall through and give BulletFactory,
        // while damage 4 gives Turrets.
        if (damage < Math.Min(ammunition, energy))
        {
            return FacilityType.Turrets;
        }

        // With energy 4, ammunition 6 and damage 4 this gives Energy.
        return ammunition <= energy ? FacilityType.BulletFactory : FacilityType.Energy;
    }
}
