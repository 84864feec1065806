/*
 * Turns a scene object's events and the main thread's frame ticks into streams that attach their
 * handlers on subscription. Enable and disable streams filter the activation stream, while the
 * frame streams filter a shared tick. Each passes through TakeUntilDestroy, which relies on the
 * destruction stream to end it.
 */
namespace Duskwall.Engine.Reactive;

/// <summary>The life of a scene object as streams. All of them complete when the object is destroyed.</summary>
public static class SceneObjectStreams
{
    /// <summary>Every frame in which the object is active.</summary>
    public static IObservable<Unit> UpdateAsObservable(this SceneObject target) => MainThread.EveryUpdate.WhileActive(target);

    public static IObservable<Unit> LateUpdateAsObservable(this SceneObject target) => MainThread.EveryLateUpdate.WhileActive(target);

    /// <summary>Each change of <see cref="SceneObject.ActiveInHierarchy"/>; nothing at subscription.</summary>
    public static IObservable<bool> ActivationAsObservable(this SceneObject target) => Observable.Create<bool>(observer =>
    {
        target.ActivationChanged += observer.OnNext;
        // Delegates made from the same method and observer compare equal, so this removes the
        // handler added above.
        return () => target.ActivationChanged -= observer.OnNext;
    }).TakeUntilDestroy(target);

    public static IObservable<Unit> OnEnableAsObservable(this SceneObject target) =>
        target.ActivationAsObservable().Where(isActive => isActive).AsUnitObservable();

    public static IObservable<Unit> OnDisableAsObservable(this SceneObject target) =>
        target.ActivationAsObservable().Where(isActive => !isActive).AsUnitObservable();

    /// <summary>Fires at once for an object that is already destroyed.</summary>
    public static IObservable<Unit> OnDestroyAsObservable(this SceneObject target) => Observable.Create<Unit>(observer =>
    {
        if (target.IsDestroyed)
        {
            OnDestroyed();
        }
        else
        {
            target.Destroyed += OnDestroyed;
        }

        // Also runs when no handler was added, where removing it does nothing.
        return () => target.Destroyed -= OnDestroyed;

        void OnDestroyed()
        {
            // TakeUntil reacts to a value from its second stream, not to its completion, so
            // without this value the streams bound to the object would run on.
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }
    });

    public static IObservable<T> TakeUntilDestroy<T>(this IObservable<T> source, SceneObject target) =>
        source.TakeUntil(target.OnDestroyAsObservable());

    public static IObservable<Unit> UpdateAsObservable(this Component target) => target.SceneObject.UpdateAsObservable();

    public static IObservable<Unit> OnEnableAsObservable(this Component target) => target.SceneObject.OnEnableAsObservable();

    /// <summary>
    /// Activity is tested anew at each tick, so a subscription outlasts inactive spells and resumes
    /// by itself when the object is active again.
    /// </summary>
    private static IObservable<Unit> WhileActive(this IObservable<Unit> frames, SceneObject target) =>
        frames.Where(_ => target.ActiveInHierarchy).TakeUntilDestroy(target);
}
