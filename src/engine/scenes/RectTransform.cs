namespace Duskwall.Engine.Scenes;

/// <summary>A rectangle placed by anchors in its parent's rectangle. Y points up.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 sizeDelta = new(100);
    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private float depth;

    /// <summary>This rectangle or one of its children changed size, or the list of active children changed.</summary>
    internal event Action? LayoutChanged;

    /// <summary>The rectangle in this object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the one that its anchors span.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the corresponding point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Writes the corners clockwise from the lower left one.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(Rect.X, Rect.Y, 0));
        corners[1] = TransformPoint(new Vector3(Rect.X, Rect.YMax, 0));
        corners[2] = TransformPoint(new Vector3(Rect.XMax, Rect.YMax, 0));
        corners[3] = TransformPoint(new Vector3(Rect.XMax, Rect.Y, 0));
    }

    protected override void OnParentChanged() => Measure();

    protected internal override void OnChildrenChanged() => LayoutChanged?.Invoke();

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (Change(ref stored, value))
        {
            Measure();
        }
    }

    private void Measure()
    {
        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        Invalidate();
        LayoutChanged?.Invoke();
        (Parent as RectTransform)?.LayoutChanged?.Invoke();
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectTransform)?.Measure();
        }
    }
}
