/*
 * Holds one visibility flag that code can switch by hand, either directly or through the cloud
 * save interface. Both ways write the same flag without counting requests, so the last call
 * decides.
 */
using Game.Features.CloudSave;

namespace Game.Systems.LoadingOverlay;

public interface IManualLoadingOverlayModel : ILoadingOverlayContext
{
    void SetIsVisible(bool isVisible);
}

public sealed class ManualLoadingOverlayModel : AbstractDisposableFeature, IManualLoadingOverlayModel, ICloudSaveOverlayInputBlockerModel
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);

    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;

    public void SetIsVisible(bool isVisible) => _isVisible.Value = isVisible;

    void ICloudSaveOverlayInputBlockerModel.SetIsActive(bool isActive) => SetIsVisible(isActive);
}
