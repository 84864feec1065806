namespace Duskwall.Engine.Ui;

/// <summary>Positions are screen pixels, y up.</summary>
/// <param name="Target">The object under the pointer, if any.</param>
/// <param name="Wheel">Notches turned; away from the player is positive.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta = default,
    Vector2 PressPosition = default,
    SceneObject? Target = null,
    bool IsDragging = false,
    float Wheel = 0);

/// <summary>
/// An event goes to the nearest object, from the one hit upwards, that has a handler for it, and to all such handlers there.
/// On a canvas, a handler also makes its own rectangle catch the pointer.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the pressed object wherever the pointer is released, before the click.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The held pointer left the object, was lifted, or something came to cover the object.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A press that may become a drag of this object.</summary>
public interface IPotentialDragHandler : IPointerHandler
{
    void OnPotentialDrag(PointerEvent pointer);
}

public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>The nearest object with this handler gets all the events of a drag.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
