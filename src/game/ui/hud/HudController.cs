/*
 * Passes each value of IsTopHudFadedOut to the HUD view until the controller is disposed.
 */
namespace Game.Features.Hud;

public sealed class HudController(IFadeHudProvider fadeProvider) : AbstractDisposableFeature, IInjectableViewController<HudView>
{
    public void SetView(HudView view) => fadeProvider.IsTopHudFadedOut.Subscribe(view.SetFadedOut).AddTo(Disposer);
}
