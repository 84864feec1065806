using Game.Features.Facilities;

namespace Game.Features.FacilityPanel;

/// <summary>The one way into the facility upgrade panel.</summary>
public interface IFacilityUpgradePanelOpenModel
{
    /// <summary>The facility that the panel was last opened at.</summary>
    IReadOnlyReactiveProperty<FacilityId> SelectedFacilityId { get; }

    IObservable<FacilityId> OnOpenPanel { get; }

    void OpenAt(FacilityId facilityId, bool instant);

    /// <summary>Opens the panel at the remembered facility of a kind.</summary>
    void OpenAt(FacilityType facilityType);
}
