namespace Duskwall.Engine.Ui;

/// <summary>Overrides the sizes that its object asks a layout for; null leaves one as it is.</summary>
public sealed class LayoutSize : Component
{
    public float? MinWidth { get; set => Change(ref field, value); }
    public float? MinHeight { get; set => Change(ref field, value); }
    public float? PreferredWidth { get; set => Change(ref field, value); }
    public float? PreferredHeight { get; set => Change(ref field, value); }
    public float? FlexibleWidth { get; set => Change(ref field, value); }
    public float? FlexibleHeight { get; set => Change(ref field, value); }

    /// <summary>Asks for no less width than its content prefers, as for a caption that must not shrink.</summary>
    public bool KeepsPreferredWidth { get; set => Change(ref field, value); }

    /// <summary>Leaves the object to its anchors.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    internal bool Sizes(Axis axis) =>
        Enabled
        && ((axis == Axis.X ? MinWidth ?? PreferredWidth ?? FlexibleWidth : MinHeight ?? PreferredHeight ?? FlexibleHeight) is not null
            || (axis == Axis.X && KeepsPreferredWidth));

    internal SizeRequest Amend(Axis axis, SizeRequest request)
    {
        var (min, preferred, flexible) = axis == Axis.X
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        var least = min ?? Math.Min(request.Min, preferred ?? request.Min);
        flexible ??= preferred is null ? request.Flexible : 0;
        var most = Math.Max(least, preferred ?? request.Preferred);
        return new SizeRequest(axis == Axis.X && KeepsPreferredWidth ? most : least, most, flexible.Value);
    }

    protected override void OnEnable() => Layout.MarkDirty(this);

    protected override void OnDisable() => Layout.MarkDirty(this);

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Layout.MarkDirty(this);
        }
    }
}
