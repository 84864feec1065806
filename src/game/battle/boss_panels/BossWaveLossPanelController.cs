/*
 * Shows the panel after a lost boss wave, with or without tips, and mirrors its state in the
 * model's IsOpen. Open hides the world UI layer and starts the form that the model's flag asks
 * for; Close undoes this.
 */
using Game.Features.Hud;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Waves;

public sealed class BossWaveLossPanelController
{
    private readonly BossWaveLossPanelView _view;
    private readonly IFadeHudModifier _hud;
    private readonly IBossWaveLossPanelModel _model;
    private IDisposable? _bubblesHidden;

    public BossWaveLossPanelController(
        IViewFactory<BossWaveLossPanelView> viewFactory,
        IFadeHudModifier hud,
        IBossWaveLossPanelModel model,
        IDisposer disposer)
    {
        _hud = hud;
        _model = model;
        _view = viewFactory.Instantiate(disposer, visible: false);
        // The form with tips never raises OnAnimationFinished, so only the button closes it, while
        // the passing title closes by itself.
        _view.OnAnimationFinished.Merge(_view.CloseButton.OnClickAsObservable()).Subscribe(_ => Close()).AddTo(disposer);
        _view.OnFadeOutStarted.Subscribe(_ => hud.FadeInTopHud()).AddTo(disposer);
        model.OnPopupOpened.Subscribe(Open).AddTo(disposer);
        // Restores the layer if the disposer ends the panel while it is open.
        Disposable.Create(ShowBubbles).AddTo(disposer);
    }

    private void Open(bool withInformation)
    {
        _view.SetActive(true);
        _model.IsOpen.Value = true;

        // The bubbles over the base would stand out through the dimmed screen, beside the title and between the tips.
        ShowBubbles();
        _bubblesHidden = Canvas.HideLayer(SortingLayer.WorldUi);
        if (withInformation)
        {
            _view.ShowWithInformation();
        }
        else
        {
            // Only this form raises OnFadeOutStarted, which fades the HUD in again. A fade-out in
            // the other branch would not be undone.
            _hud.FadeOutTopHud();
            _view.ShowWithoutInformation();
        }
    }

    private void Close()
    {
        _view.SetActive(false);
        _model.IsOpen.Value = false;
        ShowBubbles();
    }

    private void ShowBubbles()
    {
        _bubblesHidden?.Dispose();
        _bubblesHidden = null;
    }
}
