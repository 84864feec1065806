namespace Duskwall.Engine.Ui;

/// <summary>Shows a value by stretching a rectangle over a share of its parent's width.</summary>
public sealed class ProgressSlider : Component
{
    private float value;

    public required RectTransform Fill { get; init; }

    /// <summary>The width at which any value above the minimum starts, so that round ends keep their shape.</summary>
    public float ShortestFill { get; init; }

    public float MinValue { get; set => Change(ref field, value); }
    public float MaxValue { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get => Math.Max(MinValue, Math.Min(value, MaxValue));
        set => Change(ref this.value, float.IsNaN(value) ? MinValue : value);
    }

    public float NormalizedValue => Maths.InverseLerp(MinValue, MaxValue, Value);

    protected override void OnEnable() => Show();

    private void Change(ref float stored, float changed)
    {
        stored = changed;
        if (SceneObject is not null)
        {
            Show();
        }
    }

    private void Show()
    {
        var share = NormalizedValue;
        Fill.AnchorMax = Fill.AnchorMax with { X = share };
        Fill.OffsetMax = Fill.OffsetMax with { X = share > 0 ? ShortestFill * (1 - share) : 0 };
    }
}
