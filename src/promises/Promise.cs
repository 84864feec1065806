/*
 * Makes promises from executors or from ready values, and promises that resolve on posted work or
 * a timer. The overloads taking two callbacks wrap them in a lambda over a resolver and forward to
 * the resolver overloads, which hand over to Promises.Create.New. Resolve, Reject and Never skip
 * the executor and construct a promise class directly. Where there is no value to carry, the
 * generic class is used with object? as value type and Exception as reason.
 */
using System.Reactive.Concurrency;

namespace Packages.Promises;

/// <summary>Where promises are made.</summary>
public static partial class Promise
{
    public static IPromise Create(Action<Action, Action<Exception>> executor) =>
        Create(resolver => executor(resolver.Resolve, resolver.Reject));

    public static IPromise<T> Create<T>(Action<Action<T>, Action<Exception>> executor) =>
        Create<T>(resolver => executor(resolver.Resolve, resolver.Reject));

    public static IPromise<T, TReason> Create<T, TReason>(Action<Action<T>, Action<TReason>> executor) =>
        Create<T, TReason>(resolver => executor(resolver.Resolve, resolver.Reject));

    /// <summary>
    /// Forwards to the overload that guards the executor, so errorHandler supplies the reason when
    /// the executor throws before returning.
    /// </summary>
    public static IPromise<T, TReason> Create<T, TReason>(
        Action<Action<T>, Action<TReason>> executor, Func<Exception, TReason> errorHandler) =>
        Create<T, TReason>(resolver => executor(resolver.Resolve, resolver.Reject), errorHandler);

    /// <summary>
    /// The namespace qualifier is needed, because a bare Create would mean this class's own
    /// methods.
    /// </summary>
    public static IPromise Create(Action<IResolver> resolver) => Promises.Create.New(resolver);

    public static IPromise<T> Create<T>(Action<IResolver<T>> resolver) => Promises.Create.New(resolver);

    public static IPromise<T, TReason> Create<T, TReason>(Action<IResolver<T, TReason>> resolver) =>
        Promises.Create.New<T, TReason>(resolver);

    /// <param name="resolver">The executor.</param>
    /// <param name="errorHandler">Makes the reason from an exception that the executor throws.</param>
    public static IPromise<T, TReason> Create<T, TReason>(Action<IResolver<T, TReason>> resolver, Func<Exception, TReason> errorHandler) =>
        Promises.Create.New<T, TReason>(facade =>
        {
            // The guard covers the synchronous run of the executor; an exception in work it
            // started for later is thrown outside this try.
            try
            {
                resolver(facade);
            }
            catch (Exception exception)
            {
                // TryReject runs errorHandler under a guard of its own, so an exception from the
                // handler goes to PromiseFramework.OnFailure.
                facade.TryReject(errorHandler, exception);
            }
        });

    public static IPromise Resolve() => new ResolvedPromise<object?, Exception>(null);

    public static IPromise<T> Resolve<T>(T value) => new ResolvedPromise<T, Exception>(value);

    public static IPromise<T, TReason> Resolve<T, TReason>(T value) => new ResolvedPromise<T, TReason>(value);

    public static IPromise Reject(Exception reason) => new RejectedPromise<object?, Exception>(reason);

    public static IPromise<T> Reject<T>(Exception reason) => new RejectedPromise<T, Exception>(reason);

    public static IPromise<T, TReason> Reject<T, TReason>(TReason reason) => new RejectedPromise<T, TReason>(reason);

    public static IPromise Never() => new DisposedPromise<object?, Exception>();

    public static IPromise<T> Never<T>() => new DisposedPromise<T, Exception>();

    public static IPromise<T, TReason> Never<T, TReason>() => new DisposedPromise<T, TReason>();

    /// <summary>Resolves on the main thread when it next runs posted work. May be called from any thread.</summary>
    public static IPromise NewFrame() => Create(resolver => MainThread.Post(resolver.Resolve));

    /// <summary>Resolves once the time has passed on the scheduler, by default the main thread's.</summary>
    public static IPromise Timer(TimeSpan dueTime, IScheduler? scheduler = null) =>
        Observable.Timer(dueTime, scheduler ?? MainThread.Scheduler).FirstToPromise();
}
