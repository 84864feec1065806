using Game.Features.InstantCash;

namespace Game.Features.Bubble.SlidingBubbles;

/// <summary>A bubble that slides in from the right edge of the screen. Its template starts it inactive.</summary>
public sealed class SlidingBubbleView : BubbleView, ISlidingBubbleView
{
    private const float SlideSeconds = 1;

    private Tween? _slide;

    /// <summary>Where the template put the rectangle: the bubble comes to rest there, and goes out by its width from there.</summary>
    private float? _restX;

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
        var rest = _restX ??= BubbleParent.AnchoredPosition.X;
        if (!IsActive)
        {
            Button.Interactable = false;
            BubbleParent.AnchoredPosition = BubbleParent.AnchoredPosition with { X = rest + BubbleParent.Rect.Width };
            SetActive(true);
        }

        SlideTo(rest, onArrival: () => Button.Interactable = true);
    }

    public void SlideOut()
    {
        Button.Interactable = false;
        var rest = _restX ??= BubbleParent.AnchoredPosition.X;
        SlideTo(rest + BubbleParent.Rect.Width, onArrival: () => SetActive(false));
    }

    private void SlideTo(float x, Action onArrival)
    {
        _slide?.Kill();
        _slide = BubbleParent.TweenAnchoredX(x, SlideSeconds).OnComplete(onArrival);
    }
}
