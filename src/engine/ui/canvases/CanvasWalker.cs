/*
 * Sorts the enabled canvases that stand on their own, then walks the object tree of each, parents
 * before children, handing down alpha, pointer blocking and clipping by value so that siblings do
 * not affect each other. Begin works out what a canvas starts with, and the recursive Walk adds to
 * it on the way down. Subclasses prune branches through Skips and receive the active components
 * through Visit.
 */
namespace Duskwall.Engine.Ui;

/// <summary>What an object inherits from its canvas and from the groups and masks above it.</summary>
/// <param name="Mask">The nearest mask's box on the screen.</param>
/// <param name="OuterClip">What the masks beyond the nearest leave of the screen.</param>
internal readonly record struct Inherited(
    CanvasSpace Space, float PixelsPerUnit, float Alpha, bool BlocksPointer, Rect? Mask, Rect? OuterClip)
{
    /// <summary>
    /// OuterClip is set only together with Mask, so under a single mask this is that mask's box,
    /// and under none it is null, meaning unclipped.
    /// </summary>
    public Rect? Clip => OuterClip is { } outer && Mask is { } mask ? outer.Intersect(mask) : Mask;
}

/// <summary>Visits every shown interface object from back to front. Drawing and hit testing share it, so they always agree.</summary>
internal abstract class CanvasWalker
{
    private readonly List<Canvas> sorted = [];

    protected void Walk()
    {
        Layout.Flush();
        sorted.Clear();
        foreach (var canvas in Canvas.AllEnabled)
        {
            if ((canvas.OverrideSorting || canvas.Above is null) && !Canvas.IsLayerHidden(canvas.SortingLayer))
            {
                // Insertion from the back keeps equal canvases in the order they were enabled:
                // with orders 0, 2 and 1 in one layer, the last moves past 2 only, while a second
                // 2 would stay behind none and land at the end.
                var index = sorted.Count;
                while (index > 0 && IsInFront(sorted[index - 1], canvas))
                {
                    index--;
                }

                sorted.Insert(index, canvas);
            }
        }

        foreach (var canvas in sorted)
        {
            if (Begin(canvas) is { } inherited)
            {
                Walk(canvas.SceneObject, inherited, canvas);
            }
        }
    }

    /// <summary>True to leave out an object and everything beneath it.</summary>
    protected abstract bool Skips(in Inherited inherited);

    protected abstract void Visit(Component component, in Inherited inherited);

    private static bool IsInFront(Canvas a, Canvas b) =>
        a.SortingLayer == b.SortingLayer ? a.SortingOrder > b.SortingOrder : a.SortingLayer > b.SortingLayer;

    /// <summary>
    /// A nested canvas with its own sorting is not reached from its parent, so the groups above it
    /// are gathered here. A disabled canvas anywhere above gives null and hides it; masks above are
    /// left out.
    /// </summary>
    private static Inherited? Begin(Canvas canvas)
    {
        var space = CanvasSpace.Of(canvas.Transform);
        var pixelsPerUnit = canvas.Root.Mode == CanvasMode.World ? ProjectedScale(canvas.Root, space.Camera) : canvas.ScaleFactor;
        Inherited? inherited = pixelsPerUnit > 0 ? new Inherited(space, pixelsPerUnit, 1, true, null, null) : null;
        for (var above = canvas.SceneObject.Parent; above is not null && inherited is not null; above = above.Parent)
        {
            inherited = above.Find<Canvas>() is { Enabled: false } ? null : Apply(above.Find<CanvasGroup>(), inherited.Value);
        }

        return inherited;
    }

    /// <summary>Rounded up to a power of two, so that zooming seldom draws glyphs anew; 0 for a canvas that cannot be seen.</summary>
    private static float ProjectedScale(Canvas canvas, Camera? camera)
    {
        var distance = camera?.WorldToViewportPoint(canvas.Transform.Position).Z;
        if (camera is null || distance is not > 0 || (camera.CullingMask & 1 << canvas.SceneObject.Layer) == 0)
        {
            return 0;
        }

        // Divides the camera's pixel height by the world height visible at this distance. A scale
        // of 0.01, 1080 pixels, a half extent of 0.5 and a distance of 5 give 2.16, which rounds
        // up to 4.
        var scale = Math.Abs(canvas.Transform.WorldScale.Y) * camera.PixelRect.Height / (2 * camera.HalfExtent.Y * distance.Value);
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 1 / 16f, 64))));
    }

    /// <summary>
    /// Alphas multiply, so 0.5 within 0.5 shows at 0.25, and once a group lets the pointer through,
    /// no group below can block it again.
    /// </summary>
    private static Inherited Apply(CanvasGroup? group, in Inherited inherited) => group is { Enabled: true }
        ? inherited with { Alpha = inherited.Alpha * group.Alpha, BlocksPointer = inherited.BlocksPointer && group.BlocksPointer }
        : inherited;

    private void Walk(SceneObject node, Inherited inherited, Canvas start)
    {
        var components = node.Components;
        var masks = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A canvas that sorts by itself has its own turn in the sorted list, and walking
                // it here too would visit it twice. The starting canvas is exempt, or its own walk
                // would end at once.
                case Canvas nested when nested != start && (nested.OverrideSorting || !nested.Enabled):
                    return;
                case CanvasGroup group:
                    inherited = Apply(group, inherited);
                    break;
                case ClipMask { Enabled: true }:
                    masks = true;
                    break;
            }
        }

        // Checked after all components were read, so a group counts for its own object wherever it
        // stands in the component list.
        if (!node.ActiveSelf || Skips(inherited))
        {
            return;
        }

        if (node.Transform is RectTransform rect)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsActiveAndEnabled)
                {
                    Visit(components[i], inherited);
                }
            }

            // Set only after the visits, so a mask clips what lies beneath it but not the
            // components on its own object.
            inherited = masks ? inherited with { Mask = inherited.Space.ToScreen(rect), OuterClip = inherited.Clip } : inherited;
        }

        for (var i = 0; i < node.Transform.Children.Count; i++)
        {
            Walk(node.Transform.Children[i].SceneObject, inherited, start);
        }
    }
}
