namespace Utility;

/// <summary>Base of an object that its owner disposes, and whose subscriptions end with it.</summary>
public abstract class AbstractDisposable : IDisposable
{
    protected CompositeDisposer Disposer { get; } = new();

    public virtual void Dispose()
    {
        OnDispose();
        Disposer.Dispose();
    }

    /// <summary>Runs on every call of <see cref="Dispose"/>, also a repeated one.</summary>
    protected virtual void OnDispose()
    {
    }
}
