/*
 * Adapts the shared facility controller to turrets; its own part is to have the facility built
 * through BuildWhenUnlocked.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;

namespace Game.Features.IndividualTurrets;

public sealed class IndividualTurretController(
    IFacilityCollectionModel facilities, IFacilityUpgradePanelOpenModel panel, IDisposer disposer)
    : FacilityController(facilities, panel, disposer)
{
    protected override void Setup(IFacility facility) => BuildWhenUnlocked(facility);
}
