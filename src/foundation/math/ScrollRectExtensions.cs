namespace Utility;

public static class ScrollRectExtensions
{
    /// <summary>The content position that brings a point of the world to the scroll view's pivot.</summary>
    public static Vector2 GetAnchoredPosition(this ScrollView scrollRect, Vector3 targetPosition) =>
        (scrollRect.Transform.InverseTransformPoint(scrollRect.Content.Position)
            - scrollRect.Transform.InverseTransformPoint(targetPosition)).XY;
}
