using Game.Features.Cameras;
using Game.Features.FacilityPanel;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Dialogs;

/// <summary>
/// Fades each line in, in unscaled time since some are spoken while the clock stands still. Taps count once it can be read.
/// While the facility panel is open the box stands above it, since that is what the lines explain, and the camera shows the
/// building higher, so that the box does not hide it.
/// </summary>
public sealed class TutorialDialogController(
    DialogView view,
    ITutorialDialogModel model,
    ITutorialDialogConfig dialogs,
    DialogConfig config,
    IPanelManagementService panels,
    IGameCameraController camera,
    IDisposer disposer) : IInitializable
{
    private bool _canContinue;

    public void Initialize()
    {
        model.IsVisible.Subscribe(view.SetIsVisible).AddTo(disposer);
        model.IsVisible.Where(isVisible => !isVisible).Subscribe(_ => camera.RaiseFocus(0)).AddTo(disposer);
        view.ContinueButton.OnClickAsObservable().Where(_ => _canContinue).Subscribe(_ => model.Continue()).AddTo(disposer);
        model.OnNewDialog.Subscribe(Show).AddTo(disposer);
    }

    private void Show(TutorialDialogDto dialog)
    {
        var tutorial = model.TutorialType.Value;
        var isAbovePanel = panels.IsPanelOpen(typeof(FacilityUpgradePanelView));
        view.IsAbovePanel = isAbovePanel;
        camera.RaiseFocus(isAbovePanel ? view.FocusRaiseAbovePanel : 0);
        view.TutorialText = dialogs.GetDialogText(tutorial, dialog.TextId);
        view.TextBubbleCanvasGroup.Alpha = 0;
        Play(view.TextBubbleCanvasGroup.TweenAlpha(1, config.TextAppearSeconds));
        ShowSpeaker(dialogs.GetDialogCharacterSprite(tutorial, dialog.TextId));
        Fade(view.Background, show: true, config.BackgroundAlphaTarget, config.BackgroundAppearSeconds);
    }

    private void ShowSpeaker(Sprite? speaker)
    {
        if (speaker == view.CharacterSprite)
        {
            return;
        }

        if (speaker is null)
        {
            Fade(view.Character, show: false, 1, config.SpeakerAppearSeconds, () => view.CharacterSprite = null);
        }
        else
        {
            view.CharacterSprite = speaker;
            Fade(view.Character, show: true, 1, config.SpeakerAppearSeconds);
        }
    }

    private void Fade(Graphic graphic, bool show, float alpha, float seconds, Action? onComplete = null)
    {
        if (graphic.Enabled == show)
        {
            return;
        }

        graphic.Enabled = true;
        Play(graphic.TweenAlpha(show ? alpha : 0, seconds), () =>
        {
            graphic.Enabled = show;
            onComplete?.Invoke();
        });
    }

    private void Play(Tween fade, Action? onComplete = null)
    {
        _canContinue = false;
        fade.SetEase(Ease.Linear).SetUnscaledTime().SetLink(view.SceneObject).OnComplete(() =>
        {
            _canContinue = true;
            onComplete?.Invoke();
        });
    }
}
