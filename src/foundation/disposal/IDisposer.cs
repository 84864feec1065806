namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>Owns disposables and ends them together, in the order they were added. One added after the end is disposed at once.</summary>
public interface IDisposer
{
    void Add(IDisposable disposable);
}

public static class DisposerExtensions
{
    public static T AddTo<T>(this T disposable, IDisposer disposer) where T : IDisposable
    {
        disposer.Add(disposable);
        return disposable;
    }

    public static IDisposer OnDisposal(this IDisposer disposer, Action action)
    {
        disposer.Add(Disposable.Create(action));
        return disposer;
    }
}
