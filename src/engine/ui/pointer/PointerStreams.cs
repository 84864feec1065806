/*
 * Turns handler calls into observables. Each extension method finds the relay for its event on the
 * object, or adds one, and returns that relay's subject, so repeated calls share a stream. There
 * is one relay type for each event because PointerGesture chooses receivers by the interfaces
 * their components implement.
 */
namespace Duskwall.Engine.Ui;

/// <summary>An object's pointer events as streams. Asking for one makes the object a handler of that event, and of no other.</summary>
public static class PointerStreams
{
    public static IObservable<PointerEvent> PointerDowns(this SceneObject node) => StreamOf<PointerDownRelay>(node);

    public static IObservable<PointerEvent> PointerUps(this SceneObject node) => StreamOf<PointerUpRelay>(node);

    public static IObservable<PointerEvent> PointerClicks(this SceneObject node) => StreamOf<PointerClickRelay>(node);

    public static IObservable<PointerEvent> PointerExits(this SceneObject node) => StreamOf<PointerExitRelay>(node);

    public static IObservable<PointerEvent> DragBegins(this SceneObject node) => StreamOf<BeginDragRelay>(node);

    /// <summary>
    /// An added relay changes the routing: the search for a handler now stops at this object, and
    /// an ancestor that got the event before no longer does.
    /// </summary>
    private static Subject<PointerEvent> StreamOf<T>(SceneObject node) where T : Relay, new() =>
        (node.Find<T>() ?? node.Add(new T())).Events;

    private abstract class Relay : Component
    {
        /// <summary>
        /// Completing the stream is tied to what the component owns. Events is already set here,
        /// since property initializers run before the constructor's body.
        /// </summary>
        protected Relay() => Own(Disposable.Create(Events.OnCompleted));

        public Subject<PointerEvent> Events { get; } = new();
    }

    private sealed class PointerDownRelay : Relay, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Events.OnNext(pointer);
    }

    private sealed class PointerUpRelay : Relay, IPointerUpHandler
    {
        public void OnPointerUp(PointerEvent pointer) => Events.OnNext(pointer);
    }

    private sealed class PointerClickRelay : Relay, IPointerClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => Events.OnNext(pointer);
    }

    private sealed class PointerExitRelay : Relay, IPointerExitHandler
    {
        public void OnPointerExit(PointerEvent pointer) => Events.OnNext(pointer);
    }

    private sealed class BeginDragRelay : Relay, IBeginDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => Events.OnNext(pointer);
    }
}
