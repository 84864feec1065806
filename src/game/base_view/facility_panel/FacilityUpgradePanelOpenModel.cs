/*
 * Keeps the facility that the panel was last opened at and announces each opening. OpenAt stores
 * the facility, updates the remembered index of its kind and then raises OnOpenPanel, to which the
 * panel's controller listens. The camera is moved from here as well, by a subscription made in the
 * constructor.
 */
using Game.Features.Cameras;
using Game.Features.Facilities;
using Game.Features.Positions;

namespace Game.Features.FacilityPanel;

public sealed class FacilityUpgradePanelOpenModel : IFacilityUpgradePanelOpenModel
{
    private readonly IFacilityUpgradePanelSelectionModel _selectionModel;
    private readonly ReactiveProperty<FacilityId> _selectedFacilityId;
    private readonly Subject<FacilityId> _onOpenPanel;

    public FacilityUpgradePanelOpenModel(
        IGameCameraController gameCameraController,
        IFacilityUpgradePanelSelectionModel selectionModel,
        IPositionProviderFacade positionProviderFacade,
        IGameCameraConfig cameraConfig,
        IDisposer disposer)
    {
        _selectionModel = selectionModel;
        _selectedFacilityId = new ReactiveProperty<FacilityId>().AddTo(disposer);
        _onOpenPanel = new Subject<FacilityId>().AddTo(disposer);
        // Listens to the selection too, so that a change of index moves the camera even without an
        // opening.
        _onOpenPanel
            .Merge(selectionModel.ObserveSelectedFacilityIdChanged())
            .Select(positionProviderFacade.GetPositionByFacilityId)
            .Subscribe(position => gameCameraController.FocusOn(position, cameraConfig.FacilityPanelZoomOffset, CameraZoomLevel.Focus))
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<FacilityId> SelectedFacilityId => _selectedFacilityId;
    public IObservable<FacilityId> OnOpenPanel => _onOpenPanel;

    public void OpenAt(FacilityId facilityId, bool instant)
    {
        // Set before the event, because the panel's controller reads SelectedFacilityId when it
        // handles the opening.
        _selectedFacilityId.Value = facilityId;
        _selectionModel.GetSelectedFacilityIndexByFacilityType(facilityId.FacilityType).Value = facilityId.FacilityIndex;
        // Raised on every call, since the properties stay silent when the same facility is opened
        // again.
        _onOpenPanel.OnNext(facilityId);
    }

    /// <summary>
    /// After turret 3 was opened, this returns to turret 3; a kind not yet selected starts at index
    /// 1.
    /// </summary>
    public void OpenAt(FacilityType facilityType) =>
        OpenAt(new FacilityId(facilityType, _selectionModel.GetSelectedFacilityIndexByFacilityType(facilityType).Value), instant: false);
}
