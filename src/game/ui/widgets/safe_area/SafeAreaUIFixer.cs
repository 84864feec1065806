namespace Frameworks.Utilities.SafeAreas;

/// <summary>Also keeps a content rectangle clear of the notches at the top and the bottom of the screen.</summary>
public sealed class SafeAreaUIFixer : CanvasScaleFixer
{
    private float _previousTopSafeAreaHeight;
    private float _previousBottomSafeAreaHeight;

    public required RectTransform ContentRectTransform { get; init; }

    public bool AdjustTop { get; init; } = true;

    public bool AdjustBottom { get; init; } = true;

    /// <summary>Screen pixels of the top inset that the content's own margin already covers.</summary>
    public float TopOffsetAdjust { get; init; }

    public float BottomOffsetAdjust { get; init; }

    // The first update fits the canvas and the content together.
    protected override void Start() => TakeScaler();

    protected override void Update()
    {
        base.Update();
        if (AdjustTop && HasChanged(ref _previousTopSafeAreaHeight, SafeAreaHelper.TopSafeAreaHeight))
        {
            ContentRectTransform.OffsetMax = new Vector2(0, -ToCanvasUnits(_previousTopSafeAreaHeight - TopOffsetAdjust));
        }

        if (AdjustBottom && HasChanged(ref _previousBottomSafeAreaHeight, SafeAreaHelper.BottomSafeAreaHeight))
        {
            ContentRectTransform.OffsetMin = new Vector2(0, ToCanvasUnits(_previousBottomSafeAreaHeight - BottomOffsetAdjust));
        }
    }

    private static bool HasChanged(ref float previous, float current)
    {
        if (MathF.Abs(previous - current) <= Epsilon)
        {
            return false;
        }

        previous = current;
        return true;
    }

    private float ToCanvasUnits(float pixels) => MathF.Max(0, CanvasScaler.ReferenceResolution.Y * pixels / Screen.Height);
}
