/*
 * Advance reads the touch and the wheel, finds the target under the pointer and sends the events.
 * A touch passes through Press, Move and Release, and the objects chosen at the press stay the
 * receivers wherever the pointer goes. The pointer field carries the press position and the drag
 * flag from call to call. The wheel gets an event of its own and leaves this state alone.
 */
namespace Duskwall.Engine.Ui;

/// <summary>Follows one touch from press to release and turns it into events.</summary>
internal sealed class PointerGesture
{
    /// <summary>
    /// Holds the last target and its ancestors, so that moving onto a child does not count as
    /// leaving the parent.
    /// </summary>
    private readonly List<SceneObject> entered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private PointerEvent pointer;

    public int DragThreshold { get; set; } = 10;

    public void Advance()
    {
        if (Input.Touch is { } touch)
        {
            pointer = pointer with { Position = touch.Position, Delta = touch.Delta, Target = PointerEvents.FindAt(touch.Position) };
            // Comes before the phase is handled, so an object that the pointer has left hears of
            // it before a drag or release in the same call.
            TrackEntered(pointer.Target);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press();
                    break;
                case TouchPhase.Moved:
                    Move();
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    Release(touch.Phase == TouchPhase.Ended);
                    break;
            }
        }

        if (Input.Wheel != 0)
        {
            var wheel = new PointerEvent(Input.PointerPosition, Target: PointerEvents.FindAt(Input.PointerPosition), Wheel: Input.Wheel);
            Send<IWheelHandler>(Nearest<IWheelHandler>(wheel.Target), wheel, static (handler, e) => handler.OnWheel(e));
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // A node whose only handlers are inactive is passed over, and the search goes on
                // to its parent.
                if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        // Without a node the count is null and the comparison false, so nothing is sent. The count
        // is read again each round because a handler may add or remove components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            // Caught for each handler, so that one failure neither keeps the event from the others
            // nor breaks off the gesture.
            try
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } and T handler)
                {
                    deliver(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private void Press()
    {
        pointer = pointer with { PressPosition = pointer.Position, IsDragging = false };
        clickable = Nearest<IPointerClickHandler>(pointer.Target);
        // Without a down handler the click target counts as pressed, and failing that the nearest
        // up handler, so that it still gets its up event.
        pressed = Nearest<IPointerDownHandler>(pointer.Target) ?? clickable ?? Nearest<IPointerUpHandler>(pointer.Target);
        draggable = Nearest<IDragHandler>(pointer.Target);
        Send<IPointerDownHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
        Send<IPotentialDragHandler>(draggable, pointer, static (handler, e) => handler.OnPotentialDrag(e));
    }

    private void Move()
    {
        if (!pointer.IsDragging)
        {
            // At a threshold of 10 a distance of 9 sends nothing, while 10 begins the drag and
            // sends the first OnDrag in the same call.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
            {
                return;
            }

            pointer = pointer with { IsDragging = true };
            Send<IBeginDragHandler>(draggable, pointer, static (handler, e) => handler.OnBeginDrag(e));
            if (draggable is not null && draggable != pressed)
            {
                // The drag belongs to something else, such as a list around the pressed object: that ends the press.
                EndPress();
                // Without a click target Release sends no click, even when the pointer is lifted
                // over the same object.
                clickable = null;
            }
        }

        Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(bool mayClick)
    {
        // Compares click targets and not the objects hit, so a press on a button's icon and a
        // release on its caption still make a click.
        var clicked = mayClick && Nearest<IPointerClickHandler>(pointer.Target) == clickable ? clickable : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
        Send<IEndDragHandler>(pointer.IsDragging ? draggable : null, pointer, static (handler, e) => handler.OnEndDrag(e));
        // Must come before the reset, as the exit events still carry the pointer's last state.
        TrackEntered(null);
        (clickable, draggable, pointer) = (null, null, default);
    }

    private void EndPress()
    {
        Send<IPointerUpHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        // Once this is null, the release that follows a drag taken over by another object sends no
        // second up event.
        pressed = null;
    }

    private void TrackEntered(SceneObject? target)
    {
        foreach (var node in entered)
        {
            if (target?.Transform.IsWithin(node.Transform) != true)
            {
                Send<IPointerExitHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
            }
        }

        entered.Clear();
        for (; target is not null; target = target.Parent)
        {
            entered.Add(target);
        }
    }
}
