namespace Duskwall.Engine.Ui;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutContent
{
    private readonly List<RectTransform> members = [];

    public Padding Padding { get; set => Change(ref field, value); }
    public Align Alignment { get; set => Change(ref field, value); } = Align.Center;

    protected Rect Inner => Padding.Shrink(RectTransform.Rect);

    public abstract SizeRequest Measure(Axis axis);

    internal bool Controls(SceneObject child) => Enabled && child.ActiveSelf && child.Find<LayoutSize>() is not { IgnoreLayout: true };

    protected static bool IsStretched(RectTransform child, Axis axis) => child.AnchorMin.On(axis) != child.AnchorMax.On(axis);

    protected List<RectTransform> CollectMembers()
    {
        members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform child && Controls(child.SceneObject))
            {
                members.Add(child);
            }
        }

        return members;
    }

    /// <summary>The distance from the left or top of the inner rectangle at which something of a size is aligned.</summary>
    protected float AlignedOffset(Axis axis, float size) =>
        (Inner.Size.On(axis) - size) * (axis == Axis.X ? Alignment.Point.X : 1 - Alignment.Point.Y);

    /// <summary>Puts a child at a distance from the left or top of the inner rectangle.</summary>
    protected void Place(RectTransform child, Axis axis, float offset, float size)
    {
        if (!IsStretched(child, axis))
        {
            var anchor = Align.TopLeft.Point.On(axis);
            (child.AnchorMin, child.AnchorMax) = (child.AnchorMin.With(axis, anchor), child.AnchorMax.With(axis, anchor));
        }

        var low = axis == Axis.X ? Inner.X + offset : Inner.YMax - offset - size;
        child.Size = child.Size.With(axis, size);
        child.LocalPosition = child.LocalPosition.WithElement((int)axis, low + size * child.Pivot.On(axis));
    }
}
