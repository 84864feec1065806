/*
 * Gives the promise tests a running engine, short ways to make promises, and State, which turns
 * the present state of a promise into text for comparison. Reports fills from construction to
 * disposal with the exceptions that the library couldn't deliver. xUnit makes a new instance for
 * each test, so none sees the reports of another.
 */
using Packages.Promises;

namespace Duskwall.Tests.Promises;

/// <summary>Runs an engine and collects the library's reports.</summary>
public abstract class PromiseTest : IDisposable
{
    private readonly IDisposable _listening;

    /// <summary>
    /// Property initializers run before this body, so the engine and the list exist when the first
    /// report can come.
    /// </summary>
    protected PromiseTest() => _listening = PromiseFramework.OnUnhandledException.Subscribe(Reports.Add);

    protected HeadlessHost Host { get; } = new();

    protected List<IUnhandledExceptionReport> Reports { get; } = [];

    protected IEnumerable<string> Reported => Reports.Select(report => report.Exception.Message);

    public void Dispose()
    {
        _listening.Dispose();
        Host.Dispose();
    }

    protected static (IPromise<T, TReason> Promise, IResolver<T, TReason> Resolver) Pending<T, TReason>()
    {
        IResolver<T, TReason> captured = null!;
        // The executor runs within Create, so the resolver is captured before the return.
        var promise = Promise.Create<T, TReason>(resolver => captured = resolver);
        return (promise, captured);
    }

    protected static IPromise<int> Value(int value) => Promise.Resolve(value);

    protected static IPromise<int> Error(string message) => Promise.Reject<int>(new Exception(message));

    protected static IPromise<int, string> TypedValue(int value) => Promise.Resolve<int, string>(value);

    protected static IPromise<int, string> TypedError(string reason) => Promise.Reject<int, string>(reason);

    /// <summary>
    /// The type parameter lets a throw stand where a lambda or a conditional must yield a value.
    /// </summary>
    protected static T Throw<T>(string message) => throw new Exception(message);

    /// <summary>"pending", "resolved", the value, or "!" and the reason.</summary>
    protected static string State(IPromise promise)
    {
        // Callbacks of a settled promise run inside Then, so the text is final on return;
        // otherwise "pending" stays. A later change isn't seen, so call State again after
        // settling.
        var state = "pending";
        promise.Then(() => state = "resolved", reason => state = "!" + Text(reason));
        return state;
    }

    protected static string State<T>(IPromise<T> promise)
    {
        var state = "pending";
        promise.Then(value => state = Text(value), reason => state = "!" + Text(reason));
        return state;
    }

    protected static string State<T, TReason>(IPromise<T, TReason> promise)
    {
        var state = "pending";
        // The stated type of the reason picks the overload that receives it as it is, not wrapped
        // in an exception.
        promise.Then(value => state = Text(value), (TReason reason) => state = "!" + Text(reason));
        return state;
    }

    /// <summary>
    /// Lists are written item by item, so an AggregateException of u and v reads "[u, v]". Strings
    /// are kept out of that arm because they are sequences of characters.
    /// </summary>
    private static string Text(object? value) => value switch
    {
        AggregateException all => Text(all.InnerExceptions),
        Exception exception => exception.Message,
        System.Collections.IEnumerable items and not string => $"[{string.Join(", ", items.Cast<object>().Select(Text))}]",
        _ => $"{value}",
    };
}
