using Game.Features.Facilities;

namespace Game.Features.FacilityPanel;

/// <summary>Remembers which facility of each kind is selected in the panel.</summary>
public interface IFacilityUpgradePanelSelectionModel
{
    IReactiveProperty<int> GetSelectedFacilityIndexByFacilityType(FacilityType facilityType);

    /// <summary>Every later change of selection; the current ones are not replayed.</summary>
    IObservable<FacilityId> ObserveSelectedFacilityIdChanged();
}

public sealed class FacilityUpgradePanelSelectionModel(IDisposer disposer) : IFacilityUpgradePanelSelectionModel
{
    private readonly Dictionary<FacilityType, ReactiveProperty<int>> _selectedIndexByFacilityType =
        Enum.GetValues<FacilityType>().ToDictionary(type => type, _ => new ReactiveProperty<int>(1).AddTo(disposer));

    public IReactiveProperty<int> GetSelectedFacilityIndexByFacilityType(FacilityType facilityType) =>
        _selectedIndexByFacilityType[facilityType];

    public IObservable<FacilityId> ObserveSelectedFacilityIdChanged() =>
        _selectedIndexByFacilityType.Select(kind => kind.Value.Skip(1).Select(index => new FacilityId(kind.Key, index))).ToArray().Merge();
}
