/*
 * Turns the toolkit's pointer calls into event streams, split by whether the button is
 * interactable at that moment. OnPointerDown starts a press and clears the flags of the last one.
 * Leaving, disabling and pausing go through Cancel, which reports a release if the button is held
 * and blocks a click that might follow. Each Interaction holds the two streams of one event, and
 * LongPressReactiveButton reads the protected flags to see whether the hold goes on.
 */
namespace Packages.GUIFramework.Runtime;

/// <summary>The button of all screens. It catches the pointer even while it is not interactable, so that it can say why.</summary>
public class ReactiveButton : Button, IButton, IBeginDragHandler, IDragHandler
{
    private readonly ReactiveProperty<bool> _isInteractable = new(true);
    private readonly Interaction _click = new();
    private readonly Interaction _pointerDown = new();
    private readonly Interaction _pointerUp = new();

    public IReadOnlyReactiveProperty<bool> IsInteractable => _isInteractable;

    /// <summary>Decides which streams report the events; the toolkit's flag of the same name stays set.</summary>
    public new bool Interactable
    {
        get => _isInteractable.Value;
        set => _isInteractable.Value = value;
    }

    protected bool ButtonPressed { get; private set; }

    protected bool WasCancelled { get; private set; }

    protected bool DragStarted { get; private set; }

    public IObservable<Unit> OnClickAsObservable() => _click.Accepted;

    public IObservable<Unit> OnPointerUpAsObservable() => _pointerUp.Accepted;

    public IObservable<Unit> OnPointerDownAsObservable() => _pointerDown.Accepted;

    public IObservable<Unit> OnClickNonInteractableAsObservable() => _click.Refused;

    public IObservable<Unit> OnPointerUpNonInteractableAsObservable() => _pointerUp.Refused;

    public IObservable<Unit> OnPointerDownNonInteractableAsObservable() => _pointerDown.Refused;

    public override void OnPointerDown(PointerEvent pointer)
    {
        ButtonPressed = true;
        WasCancelled = false;
        DragStarted = false;
        _pointerDown.Emit(Interactable);
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    /// <summary>
    /// A click does not count after a drag, after a cancel, or with a second finger down. The flags
    /// last until the next press, so leaving the button and coming back does not click.
    /// </summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!DragStarted && !WasCancelled && Input.TouchCount <= 1)
        {
            _click.Emit(Interactable);
        }
    }

    public override void OnPointerExit(PointerEvent pointer) => Cancel();

    public void OnBeginDrag(PointerEvent pointer) => DragStarted = true;

    // Being a drag handler is what makes the toolkit report the start of a drag.
    public void OnDrag(PointerEvent pointer)
    {
    }

    protected override void OnDisable() => Cancel();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Cancel();
        }
    }

    private void Release()
    {
        ButtonPressed = false;
        _pointerUp.Emit(Interactable);
    }

    /// <summary>
    /// The pointer can also leave without a press; then only the flag is set and no release goes
    /// out.
    /// </summary>
    private void Cancel()
    {
        WasCancelled = true;
        if (ButtonPressed)
        {
            Release();
        }
    }

    private sealed class Interaction
    {
        public Subject<Unit> Accepted { get; } = new();

        public Subject<Unit> Refused { get; } = new();

        /// <summary>
        /// Chosen per event, not per press: a button that turns off while held accepts the down and
        /// refuses the up, so a listener that pairs them needs both streams.
        /// </summary>
        public void Emit(bool interactable) => (interactable ? Accepted : Refused).OnNext(Unit.Default);
    }
}
