/*
 * Publishes requests to bring an item into view, and tells whether a corner of its hit box lies
 * inside the scroll area. ScrollAnimationController uses the corner tests to decide whether to
 * move the list, and which way.
 */
namespace Game.Features.Animation.ScrollAnimation;

public interface IScrollPanelModel
{
    IObservable<ScrollAnimationItemView> ScrollToView { get; }

    void ScrollTo(ScrollAnimationItemView itemView);

    bool TopLeftCornerVisibleIn(RectTransform hitBox, RectTransform area);

    bool BottomRightCornerVisibleIn(RectTransform hitBox, RectTransform area);
}

public sealed class ScrollPanelModel : IScrollPanelModel
{
    private readonly Subject<ScrollAnimationItemView> _scrollToView = new();

    public ScrollPanelModel(IDisposer disposer) => disposer.OnDisposal(_scrollToView.OnCompleted);

    public IObservable<ScrollAnimationItemView> ScrollToView => _scrollToView;

    public void ScrollTo(ScrollAnimationItemView itemView) => _scrollToView.OnNext(itemView);

    public bool TopLeftCornerVisibleIn(RectTransform hitBox, RectTransform area) =>
        IsVisibleIn(hitBox, hitBox.Rect.X, hitBox.Rect.YMax, area);

    public bool BottomRightCornerVisibleIn(RectTransform hitBox, RectTransform area) =>
        IsVisibleIn(hitBox, hitBox.Rect.XMax, hitBox.Rect.Y, area);

    /// <summary>
    /// Goes through world space, because the hit box and the area each measure from their own
    /// origin and may be scaled differently.
    /// </summary>
    private static bool IsVisibleIn(RectTransform hitBox, float x, float y, RectTransform area) =>
        area.Rect.Contains(area.InverseTransformPoint(hitBox.TransformPoint(new Vector3(x, y, 0))).XY);
}
