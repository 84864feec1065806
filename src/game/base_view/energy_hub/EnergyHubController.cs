/*
 * Connects the energy hub's button to the facility panel. The facility is looked up at each tap,
 * so one unlocked during the level is found without further wiring.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;

namespace Game.Features.EnergyHub;

/// <summary>A tap on the hub opens the facility panel at the newest energy facility.</summary>
public sealed class EnergyHubController(IDisposer disposer, IFacilityCollectionModel facilities, IFacilityUpgradePanelOpenModel panel)
    : IInjectableViewController<EnergyHubView>
{
    public void SetView(EnergyHubView view) => view.Button.OnClickAsObservable().Subscribe(_ => OpenNewestFacility()).AddTo(disposer);

    private void OpenNewestFacility()
    {
        // Newest means the highest index among the unlocked ones, not the latest unlock time.
        var newest = facilities.GetFacilitiesByFacilityType(FacilityType.Energy)
            .Where(facility => facility.IsUnlocked.Value)
            .MaxBy(facility => facility.FacilityId.FacilityIndex);
        // With no energy facility unlocked, the tap does nothing.
        if (newest is not null)
        {
            panel.OpenAt(newest.FacilityId, instant: true);
        }
    }
}
