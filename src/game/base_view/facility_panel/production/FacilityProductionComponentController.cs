/*
 * Keeps a list of base-wide figures up to date. The view decides which stats are listed; for each
 * of them the constructor subscribes to the global value, shortens the number, puts an icon before
 * it and hands it back to the view under the same type.
 */
using Game.Features.Stats;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

/// <summary>Lists figures of the whole base, each behind its icon. No section uses it.</summary>
public sealed class FacilityProductionComponentController
{
    public FacilityProductionComponentController(
        FacilityProductionComponentView view, IGlobalStatCollection globalStats, IDisposer disposer)
    {
        foreach (var type in view.StatTypes)
        {
            globalStats.GetGlobalStat(type).CurrentValue
                .Subscribe(value => view.SetProduction(type, PrependLabel(type, Numbers.Minified(value))))
                .AddTo(disposer);
        }
    }

    /// <summary>
    /// A stat without an icon of its own is still listed, as the bare figure.
    /// </summary>
    private static string PrependLabel(GlobalStatType statType, string figure) => statType switch
    {
        GlobalStatType.TurretDamagePerSecond => InLineSprite.BulletConsumption(tint: true) + figure,
        GlobalStatType.EnergyProduction => InLineSprite.EnergyProduction(tint: true) + figure,
        GlobalStatType.AmmunitionProduction => InLineSprite.BulletProduction(tint: true) + figure,
        _ => figure,
    };

    public sealed class Factory : Factory<FacilityProductionComponentView, FacilityProductionComponentController>;
}
