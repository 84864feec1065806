/*
 * Builds operations that report a start, a progress from 0 to 1, and a result or an error, and
 * chains them. Create hands a new Progression to the caller's code for writing and returns the
 * same object for reading. Select, ContinueWith and ToFallback subscribe to a source through
 * Follow and pass its reports on to a new process, while the ToProgress methods feed one from a
 * promise. The subscriptions of the chaining methods belong to the disposer passed in, so
 * disposing it cuts the forwarding.
 */
using Packages.Promises;

namespace Packages.Progress;

public static class OperationProgress
{
    private const float Half = 0.5f;

    /// <summary>Runs the creator at once; what it throws becomes the operation's error.</summary>
    public static IOperationProgress<T> Create<T>(Action<IProcess<T>> creator)
    {
        var progression = new Progression<T>();
        try
        {
            creator(progression);
        }
        catch (Exception error)
        {
            progression.OnError(error);
        }

        return progression;
    }

    public static IOperationProgress<TMapped> Select<T, TMapped>(
        this IOperationProgress<T> source, Func<T, TMapped> mapper, IDisposer disposer) => Create<TMapped>(process =>
        source.Follow(process.OnStart, process.OnProgress, result => process.OnSuccess(mapper(result)), process.OnError).AddTo(disposer));

    /// <summary>Each of the two operations fills half of the progress.</summary>
    public static IOperationProgress<TNext> ContinueWith<T, TNext>(
        this IOperationProgress<T> first, Func<T, IOperationProgress<TNext>> continuation, IDisposer disposer) => Create<TNext>(process =>
        first.Follow(
            process.OnStart,
            progress => process.OnProgress(progress * Half),
            result => continuation(result).FollowAsSecondHalf(process).AddTo(disposer),
            process.OnError).AddTo(disposer));

    /// <summary>The first operation's progress is not scaled; the fallback's fills the second half.</summary>
    public static IOperationProgress<T> ToFallback<T>(
        this IOperationProgress<T> first, Func<IOperationProgress<T>> fallback, CompositeDisposable disposer) => Create<T>(process =>
        disposer.Add(first.Follow(
            process.OnStart, process.OnProgress, process.OnSuccess, _ => disposer.Add(fallback().FollowAsSecondHalf(process)))));

    /// <summary>
    /// A promise has no progress of its own, so a rejection reports the start and a full progress
    /// just before the error.
    /// </summary>
    public static IOperationProgress<T> ToProgress<T>(this IPromise<T> promise) => FromPromise(promise, (process, error) =>
    {
        process.OnStart();
        process.OnProgress(1);
        process.OnError(error);
    });

    /// <summary>
    /// A rejection is dropped and the fallback takes over the same process with its own start and
    /// an unscaled progress from 0 to 1.
    /// </summary>
    public static IOperationProgress<T> ToProgressWithFallback<T>(
        this IPromise<T> promise, Func<IOperationProgress<T>> fallback, CompositeDisposable disposer) => FromPromise(
        promise, (process, _) => disposer.Add(fallback().Follow(process.OnStart, process.OnProgress, process.OnSuccess, process.OnError)));

    /// <summary>
    /// Start is reported only when the promise settles, so a resolved promise gives start and
    /// success in one go.
    /// </summary>
    private static IOperationProgress<T> FromPromise<T>(IPromise<T> promise, Action<IProcess<T>, Exception> onReject) =>
        Create<T>(process => promise.Then(
            value =>
            {
                process.OnStart();
                process.OnSuccess(value);
            },
            error => onReject(process, error)));

    /// <summary>
    /// Maps 0..1 onto the upper half: 0.4 becomes 0.5 + 0.4 * 0.5 = 0.7. The second operation's
    /// start is passed on as progress 0.5, since the start of the whole belongs to the first.
    /// </summary>
    private static IDisposable FollowAsSecondHalf<T>(this IOperationProgress<T> second, IProcess<T> process) => second.Follow(
        () => process.OnProgress(Half), progress => process.OnProgress(Half + progress * Half), process.OnSuccess, process.OnError);

    /// <summary>
    /// The order of subscription counts for a source that has already finished: its values are
    /// replayed here, so the follower gets start, then progress, then the result or the error.
    /// </summary>
    private static IDisposable Follow<T>(
        this IOperationProgress<T> source, Action onStart, Action<float> onProgress, Action<T> onSuccess, Action<Exception> onError) =>
        new CompositeDisposable(
            source.Start.Subscribe(_ => onStart()),
            source.Progress.Subscribe(onProgress),
            source.Success.Subscribe(onSuccess),
            source.Error.Subscribe(onError));
}
