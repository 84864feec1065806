/*
 * Sends each new amount of the view's currency to its counter.
 */
using Game.Features.Currencies;

namespace Game.Features.Hud.Resources;

public sealed class ResourcesHudController(IResourcesHudCollectionModel settings, ICurrencyCollectionProvider currencies)
    : AbstractDisposableFeature, IInjectableViewController<ResourcesHudView>
{
    public void SetView(ResourcesHudView view)
    {
        // Comes before the subscription, so that the first amount already counts with the
        // configured duration.
        view.AnimatedValueView?.SetAnimationSeconds(settings[view.CurrencyType].AnimationSeconds);
        currencies[view.CurrencyType].Amount.Subscribe(view.DoResourceAnimation).AddTo(Disposer);
    }
}
