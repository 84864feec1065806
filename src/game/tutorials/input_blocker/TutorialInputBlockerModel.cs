/*
 * Derives one blocking flag from two inputs that callers can set but not read here. Both start as
 * false, so nothing is blocked at first.
 */
namespace Game.Features.Tutorials.InputBlocker;

public interface ITutorialInputBlockerModel
{
    /// <summary>True while blocking is asked for and not interrupted.</summary>
    IReadOnlyReactiveProperty<bool> IsBlocking { get; }

    bool InputBlocked { set; }
    bool Interrupted { set; }
}

public sealed class TutorialInputBlockerModel : ITutorialInputBlockerModel
{
    private readonly ReactiveProperty<bool> _isBlocking = new(false);
    private readonly ReactiveProperty<bool> _isInterrupted = new(false);

    /// <summary>
    /// An interruption hides the request without clearing it: with InputBlocked true, setting
    /// Interrupted gives false, and clearing it gives true again.
    /// </summary>
    public TutorialInputBlockerModel(IDisposer disposer) =>
        IsBlocking = _isBlocking.CombineUsingAnd(_isInterrupted.Negate()).ToReadOnlyReactiveProperty().AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> IsBlocking { get; }

    public bool InputBlocked
    {
        set => _isBlocking.Value = value;
    }

    public bool Interrupted
    {
        set => _isInterrupted.Value = value;
    }
}
