/*
 * Passes the model's visibility on to the view, from Initialize until the feature's Disposer ends
 * the subscription.
 */
namespace Game.Systems.LoadingOverlay;

public sealed class LoadingOverlayController(LoadingOverlayView view, ILoadingOverlayModel model)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => model.IsVisible.Subscribe(view.SetIsVisible).AddTo(Disposer);
}
