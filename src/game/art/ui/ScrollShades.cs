namespace Game.Art;

/// <summary>Shades an end of a scrolling list beyond which there is more to see, so that the cut there reads as one.</summary>
public sealed class ScrollShades : Component
{
    /// <summary>In canvas units: a list scrolled to within this of an end shows all there is beyond it.</summary>
    private const float Tolerance = 6;

    public required ScrollView ScrollView { get; init; }
    public required SceneObject Top { get; init; }
    public required SceneObject Bottom { get; init; }

    protected override void Start() => ScrollView.ValueChanged += Show;

    protected override void OnDestroy() => ScrollView.ValueChanged -= Show;

    private void Show(Vector2 position)
    {
        var hidden = ScrollView.Content.Rect.Height - (ScrollView.Viewport ?? ScrollView.RectTransform).Rect.Height;
        Top.SetActive(hidden > Tolerance && (1 - position.Y) * hidden > Tolerance);
        Bottom.SetActive(hidden > Tolerance && position.Y * hidden > Tolerance);
    }
}
