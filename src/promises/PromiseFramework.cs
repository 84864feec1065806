using System.Diagnostics.CodeAnalysis;

namespace Packages.Promises;

/// <summary>The error model: how an exception becomes a typed reason, and where it goes when it cannot.</summary>
public static class PromiseFramework
{
    // Both live as long as the process, not the engine: promises settle with or without a running engine, and a report or
    // a failure must not itself fail for want of one.
    private static readonly Subject<IUnhandledExceptionReport> Reports = new();
    private static readonly Dictionary<Type, Delegate> ErrorTransformers = [];

    /// <summary>Every exception the library caught and could not deliver as a rejection.</summary>
    public static IObservable<IUnhandledExceptionReport> OnUnhandledException => Reports.AsObservable();

    /// <summary>Says how a reason of exactly this type is made from an exception. The last registration wins.</summary>
    public static IDisposable RegisterErrorTransformer<TReason>(Func<Exception, TReason> errorTransformer)
    {
        ErrorTransformers[typeof(TReason)] = errorTransformer;
        return Disposable.Create(() =>
        {
            if (ReferenceEquals(ErrorTransformers.GetValueOrDefault(typeof(TReason)), errorTransformer))
                ErrorTransformers.Remove(typeof(TReason));
        });
    }

    internal static void OnFailure<T, TReason>(PromiseFacade<T, TReason> facade, Exception exception)
    {
        if (!facade.IsPending)
            return;

        if (exception is TReason itself)
        {
            facade.Reject(itself);
        }
        else if (exception is PromiseException<TReason> wrapper)
        {
            facade.Reject(wrapper.Reason);
        }
        else if (TryTransformError<T, TReason>(exception, out var reason) ||
                 ReasonConstructorAttribute.TryCreate<T, TReason>(exception, out reason))
        {
            facade.Reject(reason);
        }
        else
        {
            facade.Dispose();
            ReportUnhandledException<T, TReason>(exception);
        }
    }

    internal static void ReportUnhandledException<T, TReason>(Exception exception) =>
        Reports.OnNext(new UnhandledExceptionReport<T, TReason>(exception));

    private static bool TryTransformError<T, TReason>(Exception exception, [MaybeNullWhen(false)] out TReason reason)
    {
        reason = default;
        if (ErrorTransformers.GetValueOrDefault(typeof(TReason)) is not Func<Exception, TReason> transformer)
            return false;

        try
        {
            reason = transformer(exception);
            return true;
        }
        catch (Exception failure)
        {
            ReportUnhandledException<T, TReason>(failure);
            return false;
        }
    }
}
