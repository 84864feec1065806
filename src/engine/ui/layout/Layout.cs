namespace Duskwall.Engine.Ui;

/// <param name="Flexible">The weight with which spare room is shared out.</param>
public readonly record struct SizeRequest(float Min, float Preferred, float Flexible);

/// <summary>A component whose content has a natural size. Heights are asked for after widths are settled.</summary>
public interface ILayoutContent
{
    SizeRequest Measure(Axis axis);
}

/// <summary>Runs layout where something changed: at the end of the frame, or earlier when asked.</summary>
public static class Layout
{
    private static readonly EngineLocal<Work> Local = new(() => new Work());

    public static void MarkDirty(RectTransform rect)
    {
        if (!rect.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        while (rect.Parent is RectTransform parent && parent.SceneObject.Find<LayoutGroup>() is { Enabled: true })
        {
            rect = parent;
        }

        var work = Local.Value;
        var isBeingRebuilt = work.Rebuilding is not null && rect.IsWithin(work.Rebuilding);
        if (!isBeingRebuilt && rect.SceneObject.Find<LayoutController>() is not null && !work.Dirty.Contains(rect))
        {
            work.Dirty.Enqueue(rect);
        }
    }

    /// <summary>Lays out a subtree now, shown or not.</summary>
    public static void Rebuild(RectTransform rect)
    {
        var work = Local.Value;
        var outer = work.Rebuilding;
        work.Rebuilding = rect;
        try
        {
            Arrange(rect, Axis.X);
            Arrange(rect, Axis.Y);
        }
        finally
        {
            work.Rebuilding = outer;
        }
    }

    /// <summary>Fits the canvases to the screen and does all pending layout.</summary>
    public static void Flush()
    {
        foreach (var canvas in Canvas.AllEnabled)
        {
            canvas.FitToScreen();
        }

        while (Local.Value.Dirty.TryDequeue(out var rect))
        {
            if (rect.SceneObject.ActiveInHierarchy)
            {
                Rebuild(rect);
            }
        }
    }

    /// <summary>For property setters, which also run before a component is on an object.</summary>
    internal static void MarkDirty(Component component)
    {
        if (component.SceneObject?.Transform is RectTransform rect)
        {
            MarkDirty(rect);
        }
    }

    /// <summary>What an object's text or group asks for, as amended by its <see cref="LayoutSize"/>.</summary>
    internal static SizeRequest MeasureContent(SceneObject node, Axis axis) => Amend(node, axis, ContentOf(node)?.Measure(axis) ?? default);

    internal static SizeRequest Amend(SceneObject node, Axis axis, SizeRequest request) =>
        node.Find<LayoutSize>() is { Enabled: true } size ? size.Amend(axis, request) : request;

    internal static ILayoutContent? ContentOf(SceneObject node) => node.Find<ILayoutContent>() is Component { Enabled: true } content
        ? (ILayoutContent)content
        : null;

    private static void Arrange(RectTransform rect, Axis axis)
    {
        if (rect.SceneObject.Find<FitToContent>() is { Enabled: true } fit)
        {
            fit.Arrange(axis);
        }

        if (rect.SceneObject.Find<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
        }

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is RectTransform { SceneObject.ActiveSelf: true } child)
            {
                Arrange(child, axis);
            }
        }
    }

    private sealed class Work
    {
        public Queue<RectTransform> Dirty { get; } = [];
        public RectTransform? Rebuilding { get; set; }
    }
}
