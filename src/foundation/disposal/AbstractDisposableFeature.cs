namespace Utility;

/// <summary>Base of a feature whose subscriptions end with its context. The container makes that link: one made with new leaks.</summary>
public abstract class AbstractDisposableFeature
{
    protected CompositeDisposer Disposer { get; } = new();

    [Inject]
    private void Inject(IDisposer disposer) => Disposer.AddTo(disposer);
}
