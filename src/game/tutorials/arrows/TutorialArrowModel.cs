/*
 * Holds what the tutorial arrow should show and announces changes to it. The wanted visibility is
 * kept apart from a temporary hold: HideArrows sets the hold, and RestoreArrows lifts it and
 * replays the latest request. Requests made during the hold are stored but not announced, so after
 * HideArrows, ShowAt(a) and ShowAt(b), RestoreArrows shows only b.
 */
namespace Game.Features.Tutorial.Arrows;

public sealed class TutorialArrowModel : ITutorialArrowModel
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly Subject<Unit> _onPositionArrow = new();
    private readonly Subject<Unit> _onReParentArrow = new();
    private readonly Subject<Unit> _onToggleInputBlocker = new();
    private Subject<Unit>? _lastShowAtEvent;
    private bool _cachedVisibleState;
    private bool _isHidden;

    public Transform? Parent { get; private set; }
    public Vector3 Position { get; private set; }
    public ArrowSpace Space { get; private set; }
    public ArrowSize Size { get; private set; }
    public bool IsInputBlocked { get; private set; }
    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public IObservable<Unit> OnPositionArrow => _onPositionArrow;
    public IObservable<Unit> OnReParentArrow => _onReParentArrow;
    public IObservable<Unit> OnToggleInputBlocker => _onToggleInputBlocker;

    public void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size)
    {
        Position = position;
        Show(space, size, _onPositionArrow);
    }

    public void ShowAt(Transform parent, ArrowSize size)
    {
        Parent = parent;
        Show(ArrowSpace.Canvas, size, _onReParentArrow);
    }

    public void DisableArrows()
    {
        // Clearing the cached state too keeps a later RestoreArrows from bringing the arrow back.
        // The hold itself stays as it was.
        _isVisible.Value = _cachedVisibleState = false;
        _onPositionArrow.OnNext(Unit.Default);
    }

    public void ToggleInput(bool isActive)
    {
        IsInputBlocked = !isActive;
        _onToggleInputBlocker.OnNext(Unit.Default);
    }

    public void HideArrows()
    {
        _isHidden = true;
        _isVisible.Value = false;
    }

    public void RestoreArrows()
    {
        if (_isHidden)
        {
            _isHidden = false;
            ApplyState();
        }
    }

    private void Show(ArrowSpace space, ArrowSize size, Subject<Unit> showAtEvent)
    {
        Space = space;
        Size = size;
        _cachedVisibleState = true;
        _lastShowAtEvent = showAtEvent;
        ApplyState();
    }

    private void ApplyState()
    {
        if (!_isHidden)
        {
            // Visibility goes first, because the controller ignores placement signals while the
            // arrow is not visible. A repeated true notifies nobody, so the signal is what moves
            // an arrow already showing.
            _isVisible.Value = _cachedVisibleState;
            _lastShowAtEvent?.OnNext(Unit.Default);
        }
    }
}
