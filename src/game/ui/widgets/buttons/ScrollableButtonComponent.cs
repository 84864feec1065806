namespace Utility;

/// <summary>Hands the drags that a button would swallow on to the scroll view around it.</summary>
public class ScrollableButtonComponent : Component, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ScrollView? ScrollRect
    {
        get => field ??= SceneObject.FindInParents<ScrollView>();
        init;
    }

    public void OnPotentialDrag(PointerEvent pointer) => ScrollRect?.OnPotentialDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer) => ScrollRect?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => ScrollRect?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => ScrollRect?.OnEndDrag(pointer);
}

/// <summary>The panel framework's name for the same forwarding.</summary>
public sealed class ButtonInScrollRectFixer : ScrollableButtonComponent;
