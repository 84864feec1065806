using Game.Features.Hud;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Waves;

public sealed class BossWaveAnnouncementPanelController
{
    public BossWaveAnnouncementPanelController(
        IViewFactory<BossWaveAnnouncementPanelView> viewFactory,
        IFadeHudModifier hud,
        IWavesModel waves,
        IDisposer disposer)
    {
        var view = viewFactory.Instantiate(disposer, visible: false);
        view.OnAnimationFinished.Subscribe(_ => view.SetActive(false)).AddTo(disposer);
        view.OnFadeOutStarted.Subscribe(_ => hud.FadeInTopHud()).AddTo(disposer);
        waves.IsBossWave.IfSwitchedToTrue()
            .Subscribe(_ =>
            {
                hud.FadeOutTopHud();
                view.SetActive(true);
                view.Show();
            })
            .AddTo(disposer);
    }
}
