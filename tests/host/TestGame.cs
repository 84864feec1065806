using System.Runtime.CompilerServices;
using Duskwall.LocalServices;
using Game.Contexts;
using Game.Features.Gdpr;
using Game.Features.Tutorial.Persistence;
using Game.GameLoops.Core;
using Game.Systems.SceneManagement;
using Packages.Tutorials;

namespace Duskwall.Tests;

/// <summary>The real game without a window, on a virtual clock. Any error that it logs and the test did not allow fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly GameOptions options;
    private readonly List<string> allowedErrors;
    private readonly List<LogEntry> log = [];

    public TestGame(GameOptions? options = null)
    {
        this.options = options ?? new GameOptions();
        Clock.UtcNow = this.options.StartTime ?? Clock.UtcNow;

        // The battle logs this in ordinary play, whenever one bullet overtakes another.
        allowedErrors = [BulletMoveSystem.OvertakenHitMessage, .. this.options.AllowedErrors];
        if (this.options.Savegame is { } savegame)
        {
            File.WriteAllText(SavegamePath, savegame);
        }

        try
        {
            Start(this.options.EnterLevel);
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    public string DataDirectory { get; } = Leftovers.CreateFolder("duskwall-");
    public string SavegamePath => Path.Combine(DataDirectory, "savegame.json");
    public VirtualClock Clock { get; } = new();
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            CheckLog();
            return log;
        }
    }

    /// <summary>The innermost context that is loaded.</summary>
    public Container Container => SceneManager.Loaded.OrderBy(scene => scene.Index).Select(SceneContext.Of).OfType<Container>().Last();

    public bool IsInLevel => SceneManager.Active.Index == (int)SceneIndex.Level && !SceneManager.IsLoaded((int)SceneIndex.LoadingScreen);

    public T Resolve<T>(object? id = null) => Container.Resolve<T>(id);

    /// <summary>A host service as its stand-in, to look into it or steer it.</summary>
    public TStandIn Service<TContract, TStandIn>() where TContract : class where TStandIn : TContract =>
        (TStandIn)Application.Services.Get<TContract>();

    public void ForgetLog() => log.Clear();

    public void AllowError(string piece) => allowedErrors.Add(piece);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frames();
            CheckLog();
        }
    }

    public void Run(double seconds) => Frames((int)Math.Ceiling(seconds / Host.FrameTime.TotalSeconds - 1e-6));

    public void RunUntil(Func<bool> condition, double timeoutSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Clock.GetTimestamp() + (long)(timeoutSeconds * Clock.TimestampFrequency);
        while (!condition())
        {
            if (Clock.GetTimestamp() >= deadline)
            {
                throw new TimeoutException($"Still false after {timeoutSeconds} s of game time: {what}");
            }

            Frames();
        }
    }

    /// <summary>Accepts the notice if it shows, and runs until the level has started. Also waits out a reload of the scenes.</summary>
    public void EnterLevel()
    {
        Frames();
        if (Find<GdprView>() is { } notice)
        {
            Tap(notice.Button);
        }

        RunUntil(
            () =>
            {
                CompleteTutorialsOfLoadedSavegame();
                return IsInLevel;
            },
            what: "the level has started");
        Frames();
    }

    /// <summary>Minimises the game for a while.</summary>
    public void Pause(TimeSpan away)
    {
        Host.Engine.SetPaused(true);
        Clock.Advance(away);
        Host.Engine.SetPaused(false);
        Frames();
    }

    /// <summary>Closes the game as the window's close button does. A crash skips the quit event, and with it the last save.</summary>
    public void Stop(bool crash = false)
    {
        if (GameEngine.IsRunning && GameEngine.Current == Host.Engine)
        {
            if (!crash)
            {
                Host.Engine.Quit();
            }

            Host.Dispose();
            CheckLog();
        }
    }

    /// <summary>Stops the game if it runs, lets time pass, and starts it on the same data directory.</summary>
    public void Restart(TimeSpan away = default, bool enterLevel = true)
    {
        Stop();
        Clock.Advance(away);
        Start(enterLevel);
    }

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            CleanUp();
        }
    }

    private void Start(bool enterLevel)
    {
        Host = new HeadlessHost(DataDirectory, Clock, host => host with { IsDebugBuild = options.IsDebugBuild });
        Host.Engine.Host.AddLocalServices();
        options.Prepare?.Invoke(Host.Engine.Host);
        DuskwallGame.Start();
        if (enterLevel)
        {
            EnterLevel();
        }
    }

    private void CompleteTutorialsOfLoadedSavegame()
    {
        if (options.PlaysTutorials || SceneManager.IsLoaded((int)SceneIndex.Game))
        {
            return;
        }

        foreach (var tutorial in Container.TryResolve<ITutorialCollectionPersistence>()?.AllTutorials ?? [])
        {
            tutorial.State.Value = TutorialExecutionState.Completed;
        }
    }

    private void CheckLog()
    {
        LogEntry? unexpected = null;
        while (Host.Log.TryDequeue(out var entry))
        {
            log.Add(entry);
            if (entry.Type is LogType.Error or LogType.Exception && !allowedErrors.Exists(entry.Message.Contains))
            {
                unexpected ??= entry;
            }
        }

        if (unexpected is not null)
        {
            throw new InvalidOperationException($"The game logged an error: {unexpected.Message}\n{unexpected.StackTrace}");
        }
    }

    private void CleanUp()
    {
        Host?.Dispose();
        Leftovers.Delete(DataDirectory);
    }
}
