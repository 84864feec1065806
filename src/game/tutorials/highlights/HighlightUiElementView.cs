/*
 * Shows and hides the dimming and moves the input mask. ParentArrowTo resets everything, starts a
 * fade-in and hangs the mask on the given parent; SetVisible(false) fades out and then reports
 * back. SetFadeDuration has to come first, as the duration is zero until then.
 */
namespace Game.Features.Tutorial.Highlights;

public sealed class HighlightUiElementView : Component
{
    private Tween? _fadeTween;
    private float _fadeDurationInSeconds;

    public required RectTransform InputMaskContainer { get; init; }
    public required RectTransform InputMask { get; init; }

    /// <summary>Holds the copy of the highlighted element, in front of the dimming.</summary>
    public required Transform TrackingAnchorPool { get; init; }

    public required Image Fade { get; init; }
    public required float DimmedAlpha { get; init; }

    public bool InputMaskEnabled
    {
        set => InputMask.SceneObject.SetActive(value);
    }

    public void SetFadeDuration(float seconds) => _fadeDurationInSeconds = seconds;

    /// <summary>
    /// Hides at once, without a fade, and takes the mask back into its container, so that whatever
    /// it hung on can be destroyed.
    /// </summary>
    public void ResetArrow()
    {
        InputMask.SetParent(InputMaskContainer);
        _fadeTween?.Kill();
        SetActive(false);
        Fade.Alpha = 0;
    }

    public void SetVisible(bool isVisible, Action? callback = null)
    {
        // Stops the fade in progress, so that two tweens don't drive the same alpha.
        _fadeTween?.Kill();
        if (isVisible)
        {
            SetActive(true);
        }

        _fadeTween = Fade.TweenAlpha(isVisible ? DimmedAlpha : 0, _fadeDurationInSeconds)
            .SetEase(Ease.OutCirc)
            .SetLink(SceneObject)
            .OnComplete(() =>
            {
                // When hiding, the object goes inactive only here, after the fade has been seen;
                // when showing, it was activated before the fade.
                SetActive(isVisible);
                callback?.Invoke();
            });
    }

    public void ParentArrowTo(Transform parent)
    {
        // Sets the alpha back to 0, so moving a visible highlight dims the screen afresh.
        ResetArrow();
        SetVisible(true);
        InputMask.SetParent(parent);
    }

    public TutorialAnchorTracker SpawnTrackingAnchor(RectTransform element) =>
        element.SceneObject.CloneVisuals(TrackingAnchorPool).Add(new TutorialAnchorTracker { OriginalAnchor = element });
}
