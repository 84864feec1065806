namespace Duskwall.Engine.Reactive;

/// <summary>Hands a disposable to its owner and returns it, to close a chain.</summary>
public static class DisposableExtensions
{
    public static T AddTo<T>(this T disposable, ICollection<IDisposable> composite) where T : IDisposable
    {
        composite.Add(disposable);
        return disposable;
    }

    public static T AddTo<T>(this T disposable, Component owner) where T : IDisposable => owner.Own(disposable);

    public static T AddTo<T>(this T disposable, SceneObject owner) where T : IDisposable
    {
        owner.OnDestroyAsObservable().Subscribe(_ => disposable.Dispose());
        return disposable;
    }
}
