/*
 * Gives ScrollAnimationController the measurements of a list and the means to move it. The base
 * class does all the work; its type parameter only lets the top padding be read from either a
 * vertical or a grid layout.
 */
namespace Game.Features.Animation.ScrollAnimation;

public interface IScrollAnimationView
{
    RectTransform ScrollArea { get; }

    RectTransform ItemParent { get; }

    float ScrollAreaHeight { get; }

    float TopPadding { get; }

    void ResetScroll();

    /// <summary>
    /// The caller owns the returned handle and disposes it to stop the glide before starting
    /// another.
    /// </summary>
    ITweenDisposable AnimateScrollToPosition(float position, float duration, Ease ease);
}

public abstract class ScrollAnimationView<TLayout> : Component, IScrollAnimationView where TLayout : LayoutGroup
{
    public required RectTransform ScrollArea { get; init; }

    public required RectTransform ItemParent { get; init; }

    public required TLayout ScrollLayout { get; init; }

    public float ScrollAreaHeight => ScrollArea.Rect.Height;

    public float TopPadding => ScrollLayout.Padding.Top;

    public void ResetScroll() => ItemParent.AnchoredPosition = Vector2.Zero;

    /// <summary>
    /// Starts from the current position, so a glide that interrupts another does not jump. Each
    /// step also sets X to 0.
    /// </summary>
    public ITweenDisposable AnimateScrollToPosition(float position, float duration, Ease ease) =>
        Tween.Value(ItemParent.AnchoredPosition.Y, position, duration, y => ItemParent.AnchoredPosition = new Vector2(0, y))
            .SetEase(ease)
            .ToDisposable();
}

public sealed class VerticalScrollAnimationView : ScrollAnimationView<VerticalLayout>;

public sealed class GridScrollAnimationView : ScrollAnimationView<GridLayout>;
