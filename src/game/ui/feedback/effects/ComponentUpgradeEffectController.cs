/*
 * Subscribes an upgrade effect view to the model's play requests until the controller is disposed.
 */
namespace Game.Features.ParticleEffects.Upgrade;

public sealed class ComponentUpgradeEffectController(IComponentUpgradeEffectModel model)
    : AbstractDisposableFeature, IInjectableViewController<ComponentUpgradeEffectView>
{
    public void SetView(ComponentUpgradeEffectView view) => model.OnPlay.Subscribe(view.Play).AddTo(Disposer);
}
