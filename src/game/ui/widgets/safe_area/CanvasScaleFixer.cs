namespace Frameworks.Utilities.SafeAreas;

/// <summary>Makes its canvas taller on screens that are taller than the reference screen, so that it keeps its width.</summary>
public class CanvasScaleFixer : Component
{
    protected const float Epsilon = 0.01f;

    private Vector2 _originalReferenceResolution;
    private float _previousHeightIncreaseFactor = 1;

    public bool AdjustCanvasReferenceResolution { get; init; } = true;

    protected CanvasScaler CanvasScaler { get; private set; } = null!;

    // The canvas is fitted before it is first laid out, rather than a frame later.
    protected override void Start()
    {
        TakeScaler();
        FitHeight();
    }

    protected override void Update() => FitHeight();

    protected void TakeScaler()
    {
        if (Find<CanvasScaler>() is not { } scaler)
        {
            Enabled = false;
            throw new NullReferenceException($"No canvas scaler found on {SceneObject.Name}");
        }

        CanvasScaler = scaler;
        _originalReferenceResolution = scaler.ReferenceResolution;
    }

    private void FitHeight()
    {
        var factor = AspectRatioHelper.HeightIncreaseFactor;
        if (AdjustCanvasReferenceResolution && MathF.Abs(factor - _previousHeightIncreaseFactor) >= Epsilon)
        {
            _previousHeightIncreaseFactor = MathF.Max(1, factor);
            CanvasScaler.ReferenceResolution = _originalReferenceResolution * new Vector2(1, _previousHeightIncreaseFactor);
        }
    }
}
