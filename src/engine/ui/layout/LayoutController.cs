namespace Duskwall.Engine.Ui;

/// <summary>A component that sets rectangles during layout, and asks for layout when its own rectangle or its children change.</summary>
public abstract class LayoutController : Component
{
    internal abstract void Arrange(Axis axis);

    protected override void OnCreate() => RectTransform.LayoutChanged += MarkDirty;

    protected override void OnEnable() => MarkDirty();

    protected override void OnDestroy() => RectTransform.LayoutChanged -= MarkDirty;

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        MarkDirty();
    }

    private void MarkDirty() => Layout.MarkDirty(this);
}
