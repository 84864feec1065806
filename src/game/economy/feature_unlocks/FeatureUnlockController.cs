/*
 * Ties a view to its feature's unlocked state and keeps it updated until the controller is
 * disposed.
 */
namespace Game.Features.UnlockableFeature;

public sealed class FeatureUnlockController(IFeatureUnlockCollectionModel features)
    : AbstractDisposableFeature, IInjectableViewController<FeatureUnlockView>
{
    public void SetView(FeatureUnlockView view) => features[view.Feature].IsUnlocked.Subscribe(view.SetIsUnlocked).AddTo(Disposer);
}
