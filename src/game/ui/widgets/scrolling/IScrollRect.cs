namespace Utility.UI;

/// <summary>The least that code which moves a list needs to know of its scroll view.</summary>
public interface IScrollRect
{
    RectTransform Content { get; }

    Transform Transform { get; }
}

public sealed class ScrollRectWrapper(ScrollView original) : IScrollRect
{
    public RectTransform Content => original.Content;

    public Transform Transform => original.Transform;

    public static ScrollRectWrapper Create(ScrollView original) => new(original);
}

public static class IScrollRectExtensions
{
    /// <summary>The way from a world point to the content's origin, in the scroll view's own space.</summary>
    public static Vector2 GetAnchoredPosition(this IScrollRect scrollRect, Vector3 target) =>
        (scrollRect.Transform.InverseTransformPoint(scrollRect.Content.Position) - scrollRect.Transform.InverseTransformPoint(target)).XY;
}
