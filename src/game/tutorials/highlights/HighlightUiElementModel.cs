/*
 * Holds the element to highlight and whether input is blocked, and signals changes to its
 * observers. Highlight stores both values before it signals, and Disable only lowers IsActive, so
 * Parent keeps the last element.
 */
namespace Game.Features.Tutorial.Highlights;

/// <summary>Dims the screen around one element of the interface.</summary>
public interface IHighlightUiElementModel
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }
    IObservable<Unit> OnReParentArrow { get; }
    RectTransform? Parent { get; }
    bool BlockingInput { get; }
    float FadeDurationInSeconds { get; }

    void Highlight(RectTransform highlight, bool blockInput);

    void Disable();
}

public sealed class HighlightUiElementModel : IHighlightUiElementModel
{
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly Subject<Unit> _onReParentArrow = new();

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public IObservable<Unit> OnReParentArrow => _onReParentArrow;
    public RectTransform? Parent { get; private set; }
    public bool BlockingInput { get; private set; } = true;
    public float FadeDurationInSeconds => 1;

    public void Highlight(RectTransform highlight, bool blockInput)
    {
        // Set before the signals below, since subscribers run inside those calls and read both
        // values.
        Parent = highlight;
        BlockingInput = blockInput;
        _isActive.Value = true;
        // Needed besides IsActive, which stays true when the highlight moves straight from one
        // element to another.
        _onReParentArrow.OnNext(Unit.Default);
    }

    public void Disable() => _isActive.Value = false;
}
