/*
 * Fills the section of the one bullet factory. There is nothing to select, so the base receives a
 * property that holds the factory's id throughout, and the stats are set up again only when the
 * language changes.
 */
using Game.Features.Facilities;
using Game.Features.Stats;

namespace Game.Features.FacilityPanel;

public sealed class BulletFactoryFacilityUpgradeSectionController(FacilityUpgradeSectionDependencies dependencies)
    : AbstractFacilityUpgradeSectionController<BulletFactoryFacilityUpgradeSectionView>(
        new ReactiveProperty<FacilityId>(FacilityId.BulletFactory), GlobalStatType.AmmunitionProduction, dependencies)
{
    protected override void SetupStatsForFacility(BulletFactoryFacilityUpgradeSectionView view, IFacility facility, IDisposer lifecycle)
    {
        // One unit of energy makes one unit of ammunition, so both labels show the same figure.
        const ComponentStatType stat = ComponentStatType.AmmunitionProduction;
        // The calls differ only in format: a gain is green beside the production figure, while the
        // consumption text turns red as a whole.
        Show(GetUpgradableStatValueString(facility, stat, StatValueStringFormat.Production), view.ProductionStatText, lifecycle);
        Show(GetUpgradableStatValueString(facility, stat, StatValueStringFormat.Consumption), view.ConsumptionText, lifecycle);
    }
}
