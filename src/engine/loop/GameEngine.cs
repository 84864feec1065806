using System.Collections.Concurrent;

namespace Duskwall.Engine.Loop;

/// <summary>The frame loop. One engine runs in a process at a time, and the static facades read that one.</summary>
public sealed class GameEngine : IDisposable
{
    private static GameEngine? current;

    private readonly ConcurrentQueue<Action> posted = [];
    private readonly List<Action> resets = [];
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;

    public GameEngine(Host host)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Another engine is still running in this process.");
        }

        Host = host;
        Scheduler = new FrameScheduler(host.Clock);
        current = this;
        Time.Reset(host.Clock);
    }

    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine is running.");
    public static bool IsRunning => current is not null;

    public Host Host { get; }
    public FrameScheduler Scheduler { get; }
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Set by the game to ask the host to end it.</summary>
    public bool IsQuitRequested { get; set; }

    public Signal<Unit> FixedUpdate { get; } = new();
    public Signal<Unit> Update { get; } = new();
    public Signal<Unit> LateUpdate { get; } = new();
    public Signal<Unit> EndOfFrame { get; } = new();

    /// <summary>True on pause, false on resume.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>Raised once, before any scene is unloaded.</summary>
    public Signal<Unit> Quitting { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame, <paramref name="elapsed"/> after the one before.</summary>
    public void Frame(TimeSpan elapsed)
    {
        Time.BeginFrame(elapsed);
        Input.BeginFrame();
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            EngineLog.Guard(action);
        }

        SceneManager.Advance();
        while (Time.TryBeginFixedStep())
        {
            Run(Components.FixedUpdate, FixedUpdate);
        }

        PointerEvents.Advance();
        Run(Components.Update, Update);
        Scheduler.Pump();
        Routines.Advance();
        TweenRunner.Advance();
        Run(Components.LateUpdate, LateUpdate);
        ParticleSystem.AdvanceAll();
        Layout.Flush();
        EndOfFrame.Raise(Unit.Default);
    }

    public void SetPaused(bool paused)
    {
        if (paused != IsPaused && !HasQuit)
        {
            IsPaused = paused;
            Components.Pause.Run();
            PauseChanged.Raise(paused);
        }
    }

    /// <summary>Tells the game that it is ending, which makes it save.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Quitting.Raise(Unit.Default);
        }
    }

    /// <summary>Unloads all scenes, innermost first. Call <see cref="Quit"/> before, except to imitate a crash.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        SceneManager.UnloadAll();
        while (resets.Count > 0)
        {
            var reset = resets[^1];
            resets.RemoveAt(resets.Count - 1);
            EngineLog.Guard(reset);
        }

        current = null;
    }

    internal void OnDispose(Action reset) => resets.Add(reset);

    private void Run(ComponentScheduler.Phase phase, Signal<Unit> signal)
    {
        Components.StartPending();
        phase.Run();
        Components.StartPending();
        signal.Raise(Unit.Default);
    }
}
