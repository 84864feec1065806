/*
 * Links the scroll view with its optional scrollbars in both directions. A moved bar sets the
 * normalized position, and UpdateScrollbar writes the position, the visible share and the
 * visibility back to the bar. LateUpdate calls FitViewport before it moves the content, since that
 * changes the view's size, and updates the bars at its end.
 */
namespace Duskwall.Engine.Ui;

public enum ScrollbarVisibility
{
    Permanent,
    AutoHide,
    AutoHideAndExpandViewport,
}

public partial class ScrollView
{
    public Scrollbar? HorizontalScrollbar { get; set => Connect(ref field, value, OnHorizontalScrollbarMoved); }
    public Scrollbar? VerticalScrollbar { get; set => Connect(ref field, value, OnVerticalScrollbarMoved); }
    public ScrollbarVisibility HorizontalScrollbarVisibility { get; set; }
    public ScrollbarVisibility VerticalScrollbarVisibility { get; set; }

    /// <summary>The gap between an expanding viewport and the scrollbar.</summary>
    public float HorizontalScrollbarSpacing { get; set; }

    /// <inheritdoc cref="HorizontalScrollbarSpacing"/>
    public float VerticalScrollbarSpacing { get; set; }

    /// <summary>
    /// Removing the handler first stops a replaced bar from moving the content, and keeps a bar
    /// that is assigned again from being subscribed twice.
    /// </summary>
    private static void Connect(ref Scrollbar? stored, Scrollbar? scrollbar, Action<float> onMoved)
    {
        stored?.Moved -= onMoved;
        stored = scrollbar;
        stored?.Moved += onMoved;
    }

    private void OnHorizontalScrollbarMoved(float value) => OnScrollbarMoved(Axis.X, value);

    private void OnVerticalScrollbarMoved(float value) => OnScrollbarMoved(Axis.Y, value);

    private void OnScrollbarMoved(Axis axis, float value)
    {
        if (IsActiveAndEnabled)
        {
            SetNormalizedPosition(axis, value);
        }
    }

    private void UpdateScrollbar(Scrollbar? scrollbar, Axis axis, bool scrolls, ScrollbarVisibility visibility)
    {
        if (scrollbar is null)
        {
            return;
        }

        var length = contentBounds.Size.On(axis);
        // Content pulled past its edge shortens the handle: a view of 100, content of 400 and a
        // gap of 20 give 80 / 400 = 0.2 instead of 0.25.
        var shown = viewBounds.Size.On(axis) - Math.Abs(OffsetIntoView(Vector2.Zero).On(axis));
        scrollbar.Show(GetNormalizedPosition(axis), length > 0 ? shown / length : 1);
        scrollbar.SetActive(visibility == ScrollbarVisibility.Permanent ? scrolls : NeedsScrolling(axis));
    }

    /// <summary>Stretches the viewport over all that the expanding scrollbars, at the right and the bottom, do not need.</summary>
    private void FitViewport()
    {
        var bottom = ExpandingBar(HorizontalScrollbar, HorizontalScrollbarVisibility);
        var right = ExpandingBar(VerticalScrollbar, VerticalScrollbarVisibility);
        // Without an expanding bar the viewport keeps the anchors and offsets it was given.
        if (Viewport is null || (bottom ?? right) is null)
        {
            return;
        }

        UpdateBounds();
        // A bar 20 high with a spacing of 4 takes 24 from the viewport's bottom; one that is not
        // needed takes nothing.
        var height = bottom is not null && NeedsScrolling(Axis.X) ? bottom.Size.Y + HorizontalScrollbarSpacing : 0;
        var width = right is not null && NeedsScrolling(Axis.Y) ? right.Size.X + VerticalScrollbarSpacing : 0;
        Stretch(Viewport, Axis.X, 0, width);
        Stretch(Viewport, Axis.Y, height, 0);
        // Each bar also gives way to the other, so they do not overlap in the corner.
        Stretch(bottom, Axis.X, 0, width);
        Stretch(right, Axis.Y, height, 0);
        // The new viewport size may change the content's layout, which has to settle before
        // LateUpdate measures the bounds.
        Layout.Flush();

        static void Stretch(RectTransform? rect, Axis axis, float low, float high)
        {
            rect?.AnchorMin = rect.AnchorMin.With(axis, 0);
            rect?.AnchorMax = rect.AnchorMax.With(axis, 1);
            rect?.SetOffsets(rect.OffsetMin.With(axis, low), rect.OffsetMax.With(axis, -high));
        }
    }

    /// <summary>
    /// The viewport and the bar must both be direct children of the scroll view, because their
    /// offsets are reckoned from the same parent rectangle.
    /// </summary>
    private RectTransform? ExpandingBar(Scrollbar? scrollbar, ScrollbarVisibility visibility) =>
        visibility == ScrollbarVisibility.AutoHideAndExpandViewport
        && Viewport?.Parent == Transform
        && scrollbar?.Transform.Parent == Transform
            ? scrollbar.RectTransform
            : null;
}
