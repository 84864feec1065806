/*
 * Keeps the set of sources that currently ask for blocking and derives IsBlocking from its count.
 */
namespace Game.Features.Tutorials;

public interface ITutorialBlockerModel
{
    IReadOnlyReactiveProperty<bool> IsBlocking { get; }

    void StartBlocking(object source);

    void StopBlocking(object source);
}

/// <summary>Blocks for as long as any source asks it to.</summary>
public sealed class TutorialBlockerModel : ITutorialBlockerModel
{
    private readonly ReactiveCollection<object> _blockers;

    public TutorialBlockerModel(IDisposer disposer)
    {
        _blockers = new ReactiveCollection<object>().AddTo(disposer);
        // The current count is sent on subscribing, so IsBlocking starts as false from a count of
        // 0.
        IsBlocking = _blockers.ObserveCountChanged(notifyCurrentCount: true)
            .Select(count => count > 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsBlocking { get; }

    public void StartBlocking(object source)
    {
        // A source counts once however often it starts: if A starts twice and B once, the count is
        // 2, and one stop from each ends the blocking.
        if (!_blockers.Contains(source))
        {
            _blockers.Add(source);
        }
    }

    public void StopBlocking(object source) => _blockers.Remove(source);
}
