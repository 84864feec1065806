/*
 * Collects the objects that catch the pointer at a screen point. HitsAt stores the point and
 * empties the list before the walk, during which Visit reads the one and fills the other.
 */
namespace Duskwall.Engine.Ui;

internal sealed class HitTester : CanvasWalker
{
    private readonly List<SceneObject> hits = [];
    private Vector2 point;

    /// <summary>The interface objects at a screen point, from back to front, in a list that the next call reuses.</summary>
    public List<SceneObject> HitsAt(Vector2 screenPoint)
    {
        point = screenPoint;
        hits.Clear();
        Walk();
        return hits;
    }

    protected override bool Skips(in Inherited inherited) => !inherited.BlocksPointer;

    protected override void Visit(Component component, in Inherited inherited)
    {
        // The look at the last hit keeps an object with several catching components from being
        // added twice in a row.
        if (component is not (Graphic { CatchesPointer: true } or IPointerHandler)
            || (hits is [.., var last] && last == component.SceneObject))
        {
            return;
        }

        // An inverted mask is hit outside its hole but within the outer clip. A missing clip lets
        // the point through, hence the comparisons with false.
        var unmasked = component.Find<Graphic>() is { InvertsMask: true } && inherited.Mask is { } hole
            ? !hole.Contains(point) && inherited.OuterClip?.Contains(point) != false
            : inherited.Clip?.Contains(point) != false;
        var rect = component.RectTransform;
        if (unmasked && inherited.Space.TryToLocal(rect, point, out var local) && rect.Rect.Contains(local))
        {
            hits.Add(component.SceneObject);
        }
    }
}
