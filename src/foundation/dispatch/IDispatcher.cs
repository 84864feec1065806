using System.Collections;

namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>The engine's ticks and the application's life cycle, as streams.</summary>
public interface IDispatcher
{
    IObservable<Unit> EveryUpdate { get; }

    IObservable<Unit> EveryLateUpdate { get; }

    IObservable<Unit> EveryFixedUpdate { get; }

    /// <summary>Disposing the result stops the routine.</summary>
    IDisposable StartRoutine(IEnumerator routine);

    /// <summary>True on pause, false on resume.</summary>
    IObservable<bool> OnApplicationPause();

    IObservable<Unit> OnApplicationPauseEnter();

    IObservable<Unit> OnApplicationPauseLeave();

    IObservable<Unit> OnApplicationQuit();
}
