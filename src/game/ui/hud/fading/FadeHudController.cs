/*
 * Fades the bottom HUD view out and in as the shared fade state changes.
 */
namespace Game.Features.Hud;

public sealed class FadeHudController(IFadeHudProvider fadeProvider) : AbstractDisposableFeature, IInjectableViewController<FadeHudView>
{
    public void SetView(FadeHudView view) => fadeProvider.IsBottomHudFadedOut.Subscribe(view.SetFadedOut).AddTo(Disposer);
}
