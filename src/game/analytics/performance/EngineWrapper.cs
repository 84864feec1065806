/*
 * Passes engine signals and clock readings to the performance telemetry through one interface.
 * Nothing is stored here: each property fetches its source when it is read, so whoever subscribes
 * to Pause or Quit gets the stream of the GameEngine that is current at that moment.
 */
namespace Packages.GamePerformanceService.Runtime;

/// <summary>All that the performance telemetry takes from the engine.</summary>
public interface IEngineWrapper
{
    IObservable<Unit> FrameUpdate { get; }

    IObservable<bool> Pause { get; }

    /// <summary>Fires a few frames after a resume, when frame durations can be trusted again.</summary>
    IObservable<Unit> SafePostPause { get; }

    IObservable<Unit> LowMemory { get; }

    IObservable<Unit> Quit { get; }

    float RealTimeSinceStartup { get; }

    /// <summary>Unscaled.</summary>
    float DeltaTime { get; }

    int TargetFrameRate { get; }
}

public sealed class EngineWrapper : IEngineWrapper
{
    private const int FramesToSettleAfterPause = 3;

    public IObservable<Unit> FrameUpdate => MainThread.EveryUpdate;

    public IObservable<bool> Pause => GameEngine.Current.PauseChanged;

    /// <summary>
    /// A resume is a pause change to false. With a delay of 3, a resume in frame 100 is announced
    /// around frame 103.
    /// </summary>
    public IObservable<Unit> SafePostPause => Pause.IfFalse().DelayFrame(FramesToSettleAfterPause).AsUnitObservable();

    public IObservable<Unit> LowMemory => Application.Services.Get<IDeviceVitals>().LowMemory;

    public IObservable<Unit> Quit => GameEngine.Current.Quitting;

    public float RealTimeSinceStartup => (float)Time.RealtimeSinceStartup;

    public float DeltaTime => Time.UnscaledDeltaTime;

    public int TargetFrameRate => Time.TargetFrameRate;
}
