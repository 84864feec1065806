using Game.Features.InstantCash;

namespace Game.Features.Bubble.SlidingBubbles;

/// <summary>A bubble that slides in from the right edge of the screen. Its template starts it inactive.</summary>
public sealed class SlidingBubbleView : BubbleView, ISlidingBubbleView
{
    private const float SlideSeconds = 1;

    private Tween? _slide;

    public required InstantBonusType InstantBonusType { get; init; }

    /// <summary>The rectangle that slides: by its own width, which must take it off the screen.</summary>
    public required RectTransform BubbleParent { get; init; }

    public required Image IconImage { get; init; }

    public bool IsActive => SceneObject.ActiveSelf;

    public Sprite Icon
    {
        set => IconImage.Sprite = value;
    }

    public void SetIsActive(bool isActive) => SetActive(isActive);

    public void SlideIn()
    {
        if (!IsActive)
        {
            Button.Interactable = false;
            BubbleParent.AnchoredPosition = BubbleParent.AnchoredPosition with { X = BubbleParent.Rect.Width };
            SetActive(true);
        }

        SlideTo(0, onArrival: () => Button.Interactable = true);
    }

    public void SlideOut()
    {
        Button.Interactable = false;
        SlideTo(BubbleParent.Rect.Width, onArrival: () => SetActive(false));
    }

    private void SlideTo(float x, Action onArrival)
    {
        _slide?.Kill();
        _slide = BubbleParent.TweenAnchoredX(x, SlideSeconds).OnComplete(onArrival);
    }
}
