namespace Packages.Promises;

/// <summary>
/// The result of an operation that settles at most once. Callbacks run synchronously, on the thread that settles it, and
/// <c>Then</c> returns the very promise it was called on.
/// </summary>
public interface IPromise
{
    IPromise Then(Action onResolve, Action<Exception> onReject);
}

/// <summary>A promise of a value.</summary>
public interface IPromise<out T> : IPromise
{
    IPromise<T> Then(Action<T> onResolve, Action<Exception> onReject);
}

/// <summary>A promise with a typed reason. Seen through the other forms, a reason that is no exception arrives wrapped in one.</summary>
public interface IPromise<out T, out TReason> : IPromise<T>
{
    IPromise<T, TReason> Then(Action<T> onResolve, Action<TReason> onReject);
}
