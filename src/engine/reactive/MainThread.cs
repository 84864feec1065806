using System.Reactive.Concurrency;

namespace Duskwall.Engine.Reactive;

/// <summary>The running engine's frames and timers, as streams.</summary>
public static class MainThread
{
    /// <summary>The scheduler for every time operator. It runs on at time scale 0.</summary>
    public static IScheduler Scheduler => GameEngine.Current.Scheduler;

    public static IObservable<Unit> EveryUpdate => GameEngine.Current.Update;

    public static IObservable<Unit> EveryLateUpdate => GameEngine.Current.LateUpdate;

    public static IObservable<Unit> EveryFixedUpdate => GameEngine.Current.FixedUpdate;

    public static IObservable<Unit> EveryEndOfFrame => GameEngine.Current.EndOfFrame;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => GameEngine.Current.Post(action);

    public static IObservable<Unit> NextFrame() => TimerFrame(1);

    /// <summary>Fires once, in the update that comes the given number of frames after the subscription.</summary>
    public static IObservable<Unit> TimerFrame(int frames) => Observable.Defer(() =>
    {
        var dueFrame = Time.FrameCount + frames;
        return EveryUpdate.Where(_ => Time.FrameCount >= dueFrame).Take(1);
    });

    public static IObservable<long> Timer(TimeSpan dueTime) => Observable.Timer(dueTime, Scheduler);

    public static IObservable<long> Interval(TimeSpan period) => Observable.Interval(period, Scheduler);
}
