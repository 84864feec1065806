namespace Frameworks.Utilities.Reactive;

/// <summary>A running child context. Disposing it ends its services and whatever was added to it.</summary>
public interface ISubContext : IDisposable
{
    void Add(IDisposable disposable);
}

/// <summary>How a sub-context's own services end it.</summary>
public interface ISubContextDisposer : IDisposable;

public sealed class SubContext : CompositeDisposer, ISubContext, ISubContextDisposer;
