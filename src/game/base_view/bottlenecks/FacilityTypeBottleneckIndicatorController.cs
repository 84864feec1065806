/*
 * Feeds a facility lamp with its production figure and with whether its facility type is the
 * current bottleneck. Both the large and the small indicator views use it through one interface,
 * and each calls SetView after storing its colours.
 */
using Game.Features.Facilities;
using Game.Features.Stats;
using Services.Localization.Utility;

namespace Game.Features.Bottlenecks;

/// <summary>A lamp that tells whether its kind of facility holds the production chain back.</summary>
public interface IFacilityTypeBottleneckIndicatorView
{
    /// <summary>
    /// Read for the icon and stat when the view is set, and again at each change of the bottleneck.
    /// </summary>
    FacilityType FacilityType { get; }

    string ProductionText { set; }

    void SetIsBottleneck(bool isBottleneck);
}

public sealed class FacilityTypeBottleneckIndicatorController(
    IGlobalStatCollection globalStats, IDisposer disposer, IFacilityTypeBottleneckProvider bottleneck)
    : IInjectableViewController<IFacilityTypeBottleneckIndicatorView>
{
    public void SetView(IFacilityTypeBottleneckIndicatorView view)
    {
        // Turrets make nothing, so their figure is the damage stat, shown with the bullet
        // consumption icon. Any other facility type throws before a subscription exists.
        var (icon, stat) = view.FacilityType switch
        {
            FacilityType.Energy => (InLineSprite.EnergyProduction(tint: false), GlobalStatType.EnergyProduction),
            FacilityType.Turrets => (InLineSprite.BulletConsumption(tint: false), GlobalStatType.TurretDamagePerSecond),
            FacilityType.BulletFactory => (InLineSprite.BulletProduction(tint: false), GlobalStatType.AmmunitionProduction),
            _ => throw new ArgumentOutOfRangeException(nameof(view), view.FacilityType, null),
        };

        globalStats.GetGlobalStat(stat).CurrentValue
            .Subscribe(value => view.ProductionText = icon + NumberFormatter.MinifyFormat(value))
            .AddTo(disposer);
        // Runs for changes to or from other types too, so a view may be told the same state twice.
        bottleneck.BottleneckType.Subscribe(type => view.SetIsBottleneck(type == view.FacilityType)).AddTo(disposer);
    }
}
