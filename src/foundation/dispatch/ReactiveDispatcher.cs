/*
 * Offers the engine's static loop, routine and life-cycle sources as an object that can be
 * injected. It holds no state, so instances are interchangeable.
 */
using System.Collections;

namespace Frameworks.Utilities.Reactive;

public sealed class ReactiveDispatcher : IDispatcher
{
    public IObservable<Unit> EveryUpdate => MainThread.EveryUpdate;

    public IObservable<Unit> EveryLateUpdate => MainThread.EveryLateUpdate;

    public IObservable<Unit> EveryFixedUpdate => MainThread.EveryFixedUpdate;

    public IDisposable StartRoutine(IEnumerator routine) => Routines.Start(routine);

    public IObservable<bool> OnApplicationPause() => GameEngine.Current.PauseChanged;

    /// <summary>
    /// Filters the one pause stream for true, and its counterpart below for false, so both follow
    /// the same source.
    /// </summary>
    public IObservable<Unit> OnApplicationPauseEnter() => OnApplicationPause().IfTrue().AsUnitObservable();

    public IObservable<Unit> OnApplicationPauseLeave() => OnApplicationPause().IfFalse().AsUnitObservable();

    public IObservable<Unit> OnApplicationQuit() => GameEngine.Current.Quitting;

    /// <summary>
    /// Not part of IDispatcher, so callers need the concrete type.
    /// </summary>
    public void Post(Action action) => MainThread.Post(action);
}
