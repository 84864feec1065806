/*
 * Carries the model's state over to the view. A highlight replaces the current copy, hangs the
 * mask on the new one and fades the dimming in. When IsActive turns false, or on disposal, the
 * dimming fades out and the copy is removed at the end of that fade.
 */
namespace Game.Features.Tutorial.Highlights;

public sealed class UiElementHighlightController(IHighlightUiElementModel model, HighlightUiElementView view, IDisposer disposer)
    : IInitializable
{
    private TutorialAnchorTracker? _copy;

    public void Initialize()
    {
        // Comes before the subscriptions, which may start a fade.
        view.SetFadeDuration(model.FadeDurationInSeconds);
        model.IsActive.IfFalse().Subscribe(_ => FadeOut()).AddTo(disposer);
        model.OnReParentArrow.Where(_ => model.IsActive.Value).Subscribe(_ => Highlight(model.Parent!)).AddTo(disposer);
        disposer.OnDisposal(FadeOut);
    }

    private void Highlight(RectTransform element)
    {
        RemoveCopy();
        _copy = view.SpawnTrackingAnchor(element);
        view.ParentArrowTo(_copy.Transform);
        view.InputMaskEnabled = model.BlockingInput;
    }

    private void FadeOut()
    {
        // On disposal the view may already have been destroyed.
        if (!view.IsDestroyed)
        {
            view.SetVisible(false, RemoveCopy);
        }
    }

    private void RemoveCopy()
    {
        // The input mask rides on the copy and would be destroyed with it.
        view.ResetArrow();
        _copy?.Dispose();
        _copy = null;
    }
}
