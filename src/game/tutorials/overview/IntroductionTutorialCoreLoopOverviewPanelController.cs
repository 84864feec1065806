/*
 * Hides the parts before the panel opens, then plays one tween sequence: first box, then arrow and
 * box in turn, and last the button. When the sequence completes, the close buttons become
 * interactable.
 */
using Game.Features.Tutorial.Arrows;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Tutorial.Introduction;

/// <summary>Draws the production chain link by link, and only then lets the player close it.</summary>
public sealed class IntroductionTutorialCoreLoopOverviewPanelController(
    IViewFactory<IntroductionTutorialCoreLoopOverviewPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    ITutorialArrowModel arrow)
    : PanelController<IntroductionTutorialCoreLoopOverviewPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    /// <summary>
    /// Delays run from the end of one fade to the end of the next, so each must be at least
    /// FadeInDuration.
    /// </summary>
    private const float DelayBetweenImages = 0.5f;
    private const float DelayBetweenContinueButton = 2;
    private const float FadeInDuration = 0.2f;

    protected override void InitializeView()
    {
        View.Arrows.ForEach(image => image.Alpha = 0);
        View.Boxes.ForEach(box => box.Alpha = 0);
        View.CloseButton.Alpha = 0;
    }

    protected override void OnOpened()
    {
        // Seven fades at 0.5 seconds and the button at 2 make 5.5 seconds before closing is
        // allowed.
        var sequence = Tween.Sequence();
        FadeIn(View.Boxes[0].TweenAlpha(1, FadeInDuration), DelayBetweenImages);
        for (var i = 1; i < View.Boxes.Count; i++)
        {
            FadeIn(View.Arrows[i - 1].TweenAlpha(1, FadeInDuration), DelayBetweenImages);
            FadeIn(View.Boxes[i].TweenAlpha(1, FadeInDuration), DelayBetweenImages);
        }

        FadeIn(View.CloseButton.TweenAlpha(1, FadeInDuration), DelayBetweenContinueButton);
        // Ties the sequence to the panel's Disposer, so that it does not outlive the panel.
        sequence.OnComplete(AllowClosing).ToDisposable().AddTo(Disposer);

        // Takes the fade's length off the pause: for a delay of 0.5 it waits 0.3 and fades for
        // 0.2.
        void FadeIn(Tween fade, float delay) => sequence.AppendInterval(delay - FadeInDuration).Append(fade);
    }

    private void AllowClosing()
    {
        View.CloseButtonsInteractable = true;
        arrow.ToggleInput(true);
    }
}
