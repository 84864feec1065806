/*
 * Fits callbacks to the untyped promise forms.
 */
namespace Packages.Promises;

internal static class InvokeExtensions
{
    public static void Blind<T>(this Action action, T _) => action();

    public static TResult Blind<T, TResult>(this Func<TResult> func, T _) => func();

    /// <summary>
    /// An Exception passes unwrapped; any other reason, null included, arrives inside a
    /// PromiseException.
    /// </summary>
    public static void InvokeFromReason<TReason>(this Action<Exception> callback, TReason reason) =>
        callback(reason as Exception ?? new PromiseException<TReason>(reason));
}
