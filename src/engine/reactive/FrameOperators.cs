using System.Reactive.Concurrency;

namespace Duskwall.Engine.Reactive;

public static class FrameOperators
{
    /// <summary>Passes each value on the given number of frames later.</summary>
    public static IObservable<T> DelayFrame<T>(this IObservable<T> source, int frames) =>
        source.SelectMany(value => MainThread.TimerFrame(frames).Select(_ => value));

    /// <summary>Passes a value on once the given number of frames has gone by without another.</summary>
    public static IObservable<T> ThrottleFrame<T>(this IObservable<T> source, int frames) =>
        source.Throttle(_ => MainThread.TimerFrame(frames));

    /// <summary>Collects the values of one frame and passes them on together at its end. Frames without values emit nothing.</summary>
    public static IObservable<IReadOnlyList<T>> BatchFrame<T>(this IObservable<T> source) => Observable.Defer(() =>
    {
        List<T> batch = [];
        return source
            .Do(value => batch.Add(value))
            .Where(_ => batch.Count == 1)
            .SelectMany(_ => MainThread.EveryEndOfFrame.Take(1))
            .Select(IReadOnlyList<T> (_) => Interlocked.Exchange(ref batch, []));
    });

    /// <summary>Passes a value, then drops the following ones until the window has elapsed.</summary>
    public static IObservable<T> ThrottleFirst<T>(this IObservable<T> source, TimeSpan window, IScheduler? scheduler = null) =>
        Observable.Defer(() =>
        {
            var stopwatch = (scheduler ?? MainThread.Scheduler).StartStopwatch();
            var reopensAt = TimeSpan.Zero;
            return source.Where(_ => stopwatch.Elapsed >= reopensAt).Do(_ => reopensAt = stopwatch.Elapsed + window);
        });
}
