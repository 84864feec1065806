/*
 * Plays the warning each time IsBossWave switches to true. The start fades out the top HUD, hides
 * the world UI layer and shows the view; the view's own events then fade the HUD in and, at the
 * end, deactivate the view and restore the layer.
 */
using Game.Features.Hud;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Waves;

public sealed class BossWaveAnnouncementPanelController
{
    /// <summary>
    /// Handle for the hidden layer, null while this panel hides nothing.
    /// </summary>
    private IDisposable? _bubblesHidden;

    public BossWaveAnnouncementPanelController(
        IViewFactory<BossWaveAnnouncementPanelView> viewFactory,
        IFadeHudModifier hud,
        IWavesModel waves,
        IDisposer disposer)
    {
        var view = viewFactory.Instantiate(disposer, visible: false);
        view.OnAnimationFinished
            .Subscribe(_ =>
            {
                view.SetActive(false);
                ShowBubbles();
            })
            .AddTo(disposer);
        view.OnFadeOutStarted.Subscribe(_ => hud.FadeInTopHud()).AddTo(disposer);
        waves.IsBossWave.IfSwitchedToTrue()
            .Subscribe(_ =>
            {
                hud.FadeOutTopHud();

                // The banner lets the map show through, but the labels and bubbles over it would read through it too.
                ShowBubbles();
                _bubblesHidden = Canvas.HideLayer(SortingLayer.WorldUi);
                view.SetActive(true);
                view.Show();
            })
            .AddTo(disposer);
        // Disposal in mid-animation may come before the finish event, so the layer is restored
        // here as well.
        Disposable.Create(ShowBubbles).AddTo(disposer);
    }

    private void ShowBubbles()
    {
        _bubblesHidden?.Dispose();
        _bubblesHidden = null;
    }
}
