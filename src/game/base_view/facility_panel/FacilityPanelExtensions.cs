using Game.Features.Facilities;
using Game.Features.Stats;

namespace Game.Features.FacilityPanel;

public static class FacilityPanelExtensions
{
    public static IReadOnlyReactiveProperty<double> GetStatValue(this IFacility facility, ComponentStatType statType) =>
        facility.ComponentStatModelCollection.GetComponentStatModel(statType).ComponentStat.CurrentValue;

    /// <summary>The turrets that the panel is opened at; other kinds of facility are passed over.</summary>
    public static IObservable<IFacility> ObserveSelectedTurret(
        this IFacilityUpgradePanelOpenModel openModel, IFacilityCollectionModel facilities) =>
        openModel.SelectedFacilityId.Where(id => id.FacilityType == FacilityType.Turrets).Select(facilities.GetFacility);
}
