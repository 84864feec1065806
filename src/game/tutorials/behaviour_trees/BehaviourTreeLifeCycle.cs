/*
 * Collects disposables in a scope that can be cleared by Reset and attached to a parent disposer,
 * which may happen after items were added.
 */
namespace Packages.BehaviourTrees;

public interface IBehaviourTreeLifeCycle : ICustomLifecycle
{
    void SetParentDisposer(IDisposer parent);
}

/// <summary>A resettable scope that exists before the scope it ends with is known.</summary>
public sealed class BehaviourTreeLifeCycle : IBehaviourTreeLifeCycle
{
    private readonly CompositeDisposer _scope = new();
    private bool _hasParent;

    public static IBehaviourTreeLifeCycle Create() => new BehaviourTreeLifeCycle();

    public void SetParentDisposer(IDisposer parent)
    {
        if (_hasParent)
        {
            throw new InvalidOperationException("Parent already set on BehaviourTreeLifeCycle");
        }

        // Set before the parent is called, so a second call throws even if adding the scope
        // failed.
        _hasParent = true;
        parent.Add(_scope);
    }

    public void Add(IDisposable item) => _scope.Add(item);

    public void Reset() => _scope.Clear();
}
