/*
 * Turns the result of a caller's function into the settlement of a promise. The function runs
 * through TryInvoke, which converts an exception to a return value, and the extension method then
 * resolves, rejects or follows the returned promise. Plain IResolver targets take the exception as
 * their reason; PromiseFacade targets with a typed reason send it to PromiseFramework.OnFailure,
 * which looks for a matching TReason or else disposes the facade and reports. Overloads with an
 * input value close over it and share the same path.
 */
using System.Diagnostics.CodeAnalysis;

namespace Packages.Promises;

/// <summary>Runs a caller's function for a promise: a value resolves it, a promise is followed, an exception fails it.</summary>
internal static class ResolverExtensions
{
    public static void TryResolve<T>(this IResolver<T> resolver, Func<T> onResolve)
    {
        // Resolve stays outside TryInvoke, so an exception from it is not turned into a rejection
        // by this method.
        if (TryInvoke(onResolve, out var result, out var exception))
            resolver.Resolve(result);
        else
            resolver.Reject(exception);
    }

    public static void TryResolve<T, TIn>(this IResolver<T> resolver, Func<TIn, T> onResolve, TIn value) =>
        resolver.TryResolve(() => onResolve(value));

    public static void TryResolve<T, TReason, TIn>(this PromiseFacade<T, TReason> resolver, Func<TIn, T> onResolve, TIn value)
    {
        if (TryInvoke(() => onResolve(value), out var result, out var exception))
            resolver.Resolve(result);
        else
            PromiseFramework.OnFailure(resolver, exception);
    }

    public static void TryReject<T, TReason>(
        this PromiseFacade<T, TReason> resolver, Func<Exception, TReason> onReject, Exception exception)
    {
        // If onReject itself throws, its own exception is what OnFailure handles, and the first
        // one is dropped.
        if (TryInvoke(() => onReject(exception), out var reason, out var failure))
            resolver.Reject(reason);
        else
            PromiseFramework.OnFailure(resolver, failure);
    }

    public static void TryContinue(this IResolver resolver, Func<IPromise> continuation)
    {
        // The null check sits inside the invoked lambda, so a null promise is caught like a thrown
        // exception and rejects, rather than failing at next.Then.
        if (TryInvoke(() => continuation() ?? throw ReturnedNull(""), out var next, out var exception))
            next.Then(resolver.Resolve, resolver.Reject);
        else
            resolver.Reject(exception);
    }

    public static void TryContinue<TIn>(this IResolver resolver, Func<TIn, IPromise> continuation, TIn value) =>
        resolver.TryContinue(() => continuation(value));

    public static void TryContinue<T>(this IResolver<T> resolver, Func<IPromise<T>> continuation)
    {
        if (TryInvoke(() => continuation() ?? throw ReturnedNull($"<{typeof(T).Name}>"), out var next, out var exception))
            next.Then(resolver.Resolve, resolver.Reject);
        else
            resolver.Reject(exception);
    }

    public static void TryContinue<T, TIn>(this IResolver<T> resolver, Func<TIn, IPromise<T>> continuation, TIn value) =>
        resolver.TryContinue(() => continuation(value));

    public static void TryContinue<T, TReason>(this PromiseFacade<T, TReason> resolver, Func<IPromise<T, TReason>> continuation)
    {
        if (TryInvoke(Continue, out var next, out var exception))
            next.Then(resolver.Resolve, resolver.Reject);
        else
            PromiseFramework.OnFailure(resolver, exception);

        IPromise<T, TReason> Continue() => continuation() ?? throw ReturnedNull($"<{typeof(T).Name}, {typeof(TReason).Name}>");
    }

    public static void TryContinue<T, TReason, TIn>(
        this PromiseFacade<T, TReason> resolver, Func<TIn, IPromise<T, TReason>> continuation, TIn value) =>
        resolver.TryContinue(() => continuation(value));

    /// <summary>
    /// Returns the exception instead of throwing it, for use in a throw expression. With T as int
    /// the text names IPromise&lt;Int32&gt;.
    /// </summary>
    private static NullReferenceException ReturnedNull(string typeArguments) =>
        new($"A Continuation of IPromise{typeArguments} returned null");

    /// <summary>
    /// On true, result is set and exception is null; on false, exception is set and result is
    /// default. A null result still counts as success, which is why the TryContinue methods check
    /// for null themselves.
    /// </summary>
    private static bool TryInvoke<TOut>(
        Func<TOut> func, [MaybeNullWhen(false)] out TOut result, [NotNullWhen(false)] out Exception? exception)
    {
        try
        {
            result = func();
            exception = null;
            return true;
        }
        catch (Exception thrown)
        {
            result = default;
            exception = thrown;
            return false;
        }
    }
}
