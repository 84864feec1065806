namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>A child scope of a disposer that can be ended and filled again while its parent lives.</summary>
public interface ICustomLifecycle : IDisposer
{
    /// <summary>Disposes what was added since the last reset.</summary>
    void Reset();
}

public sealed class CustomLifecycle(IDisposer parent) : ICustomLifecycle
{
    private readonly CompositeDisposer _current = new CompositeDisposer().AddTo(parent);

    public static ICustomLifecycle Create(IDisposer parent) => new CustomLifecycle(parent);

    public void Add(IDisposable disposable) => _current.Add(disposable);

    public void Reset() => _current.Clear();
}
