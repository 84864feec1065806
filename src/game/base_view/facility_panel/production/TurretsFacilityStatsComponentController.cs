/*
 * Shows stats of one turret facility together with the base's turret count. The constructor sets
 * up all subscriptions once, and they last until the disposer ends them. Single stats are chosen
 * by the view, while the count and the damage per second are written to labels of their own.
 */
using Game.Features.Facilities;
using Game.Features.Stats;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

/// <summary>Shows the first turret's figures and the number of turrets. No section uses it.</summary>
public sealed class TurretsFacilityStatsComponentController
{
    public TurretsFacilityStatsComponentController(
        TurretsFacilityStatsComponentView view, IFacilityCollectionModel facilities, IGlobalStatCollection globalStats, IDisposer disposer)
    {
        var turret = facilities.GetFacility(FacilityId.Turrets);
        foreach (var type in view.StatTypes)
        {
            turret.GetStatValue(type).Subscribe(value => view.SetValue(type, AddStatIdentifier(value, type))).AddTo(disposer);
        }

        globalStats.GetGlobalStat(GlobalStatType.TurretAmount).CurrentValue
            .Subscribe(count => view.TotalTurrets.Text = Numbers.Minified(count))
            .AddTo(disposer);
        // Recomputed when either factor changes: 12 damage at 2.5 shots per second gives 30.
        turret.GetStatValue(ComponentStatType.TurretDamagePerShot)
            .CombineLatest(turret.GetStatValue(ComponentStatType.TurretShotsPerSecond))
            .Subscribe((damage, rate) => view.Dps.Text = Numbers.Minified(damage * rate))
            .AddTo(disposer);
    }

    /// <summary>
    /// Handles two stat types and throws for others as soon as a value arrives, so a type added to
    /// the view's list needs a case here too.
    /// </summary>
    private static string AddStatIdentifier(double value, ComponentStatType statType) => statType switch
    {
        ComponentStatType.TurretDamagePerShot => Numbers.Minified(value),
        ComponentStatType.TurretShotsPerSecond => $"{Numbers.Minified(value)} shots/s",
        _ => throw new InvalidOperationException($"Label for stat [{statType}] not handled yet"),
    };

    public sealed class Factory : Factory<TurretsFacilityStatsComponentView, TurretsFacilityStatsComponentController>;
}
