namespace Packages.Promises;

/// <summary>Makes every mutable promise: runs the executor at once and turns what it throws into a rejection.</summary>
internal static class Create
{
    public static IDisposablePromise New(Action<IResolver> resolver) => Run<PromiseFacade, object?, Exception>(new(), resolver);

    public static IDisposablePromise<T> New<T>(Action<IResolver<T>> resolver) => Run<PromiseFacade<T>, T, Exception>(new(), resolver);

    public static IDisposablePromise<T, TReason> New<T, TReason>(Action<PromiseFacade<T, TReason>> resolver) =>
        Run<PromiseFacade<T, TReason>, T, TReason>(new(), resolver);

    private static TFacade Run<TFacade, T, TReason>(TFacade facade, Action<TFacade> executor)
        where TFacade : PromiseFacade<T, TReason>
    {
        try
        {
            executor(facade);
        }
        catch (Exception exception)
        {
            PromiseFramework.OnFailure(facade, exception);
        }

        return facade;
    }
}
