/*
 * Invokes a callback on each main-thread update until the returned subscription or the injected
 * disposer is disposed; a null callback does nothing.
 */
namespace Packages.BehaviourTrees;

public interface IBehaviourTreeTicker
{
    IDisposable OnTick(Action? action);
}

public sealed class DefaultBehaviourTreeTicker(IDisposer disposer) : IBehaviourTreeTicker
{
    public IDisposable OnTick(Action? action) => MainThread.EveryUpdate.Subscribe(_ => action?.Invoke()).AddTo(disposer);
}
