namespace Packages.Promises;

/// <summary>A promise that can be cancelled: disposed while pending, it never settles and tells nobody.</summary>
public interface IDisposablePromise : IPromise, IDisposable;

public interface IDisposablePromise<out T> : IDisposablePromise, IPromise<T>;

public interface IDisposablePromise<out T, out TReason> : IDisposablePromise<T>, IPromise<T, TReason>;
