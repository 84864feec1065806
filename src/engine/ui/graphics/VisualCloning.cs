/*
 * Makes a still picture of a UI subtree by copying it object by object, from the root down. Layout
 * components and scripts are left out, so the copied rectangles keep the sizes that layout had
 * given them.
 */
namespace Duskwall.Engine.Ui;

public static class VisualCloning
{
    /// <summary>Copies how a subtree looks at this moment: rectangles, graphics, groups and masks, but nothing that acts.</summary>
    public static SceneObject CloneVisuals(this SceneObject source, Transform? parent = null)
    {
        var copy = Copy(source);
        copy.Transform.SetParent(parent);
        // The copied anchors and SizeDelta were relative to the old parent, so the size is set
        // again once the new one is in place.
        copy.RectTransform.Size = source.RectTransform.Size;
        return copy;
    }

    private static SceneObject Copy(SceneObject source)
    {
        var from = source.RectTransform;
        var rect = new RectTransform
        {
            AnchorMin = from.AnchorMin,
            AnchorMax = from.AnchorMax,
            Pivot = from.Pivot,
            SizeDelta = from.SizeDelta,
            AnchoredPosition = from.AnchoredPosition,
            LocalRotation = from.LocalRotation,
            LocalScale = from.LocalScale,
        };
        var copy = new SceneObject(source.Name, rect) { Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        // Disabled components are left out, and OfType drops the nulls that Copy returns for kinds
        // it does not keep.
        copy.With([.. source.Components.Where(component => component.Enabled).Select(Copy).OfType<Component>()]);
        return copy.With(from.Children.OfType<RectTransform>().Select(child => Copy(child.SceneObject)));
    }

    private static Component? Copy(Component component)
    {
        switch (component)
        {
            // CreateCopy covers only a subclass's own settings, so the shared ones are added here.
            // A graphic that returns null falls through to default.
            case Graphic graphic when graphic.CreateCopy() is { } copy:
                (copy.Color, copy.CatchesPointer, copy.InvertsMask) = (graphic.Color, graphic.CatchesPointer, graphic.InvertsMask);
                return copy;
            case CanvasGroup group:
                return new CanvasGroup { Alpha = group.Alpha };
            case ClipMask:
                return new ClipMask();
            default:
                return null;
        }
    }
}
