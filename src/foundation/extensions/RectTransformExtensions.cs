namespace Extensions;

public static class RectTransformExtensions
{
    /// <summary>Lays an element over another one on the screen, whichever canvases the two are on.</summary>
    public static void SetScreenPositionAndSizeFrom(this RectTransform rectTransform, RectTransform origin)
    {
        rectTransform.AnchorMin = rectTransform.AnchorMax = new Vector2(0.5f);
        rectTransform.SizeDelta = origin.Size;
        rectTransform.MoveToScreenPoint(origin.ScreenPoint);
    }
}
