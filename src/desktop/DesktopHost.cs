using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskwall.Desktop;

/// <summary>Runs the engine in a window until it is closed, the game quits or the process is told to end.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int BackgroundFrameRate = 12;
    private const int MinimisedPollRate = 8;

    private readonly HostClock clock = new(TimeProvider.System);
    private readonly PosixSignalRegistration[] signals;
    private readonly GameWindow window;
    private readonly SoundCard? soundCard;
    private readonly GameEngine engine;
    private readonly ProcessEnding ending;
    private volatile bool signalled;

    public DesktopHost(string dataDirectory, Action<LogEntry> log, bool isDebugBuild)
    {
        // A start that is busy, or waits on a file, cannot answer a signal: the ending then does without the main thread.
        ending = new ProcessEnding(ProcessEnding.Grace, ProcessEnding.Quitting, log, Environment.Exit);
        PosixSignal[] endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        signals = Array.ConvertAll(endings, signal => PosixSignalRegistration.Create(signal, OnSignal));
        window = GameWindow.Open();
        soundCard = SoundCard.Open();
        engine = new GameEngine(new Host
        {
            Clock = clock,
            DataDirectory = dataDirectory,
            Audio = soundCard as IAudioDevice ?? new SilentAudioDevice(),
            Clipboard = window,
            OpenUrl = UrlOpener.Open,
            Log = log,
            IsDebugBuild = isDebugBuild,
        });
        Screen.Size = window.Picture.Size;
        Screen.RefreshRate = window.RefreshRate;
    }

    public void Run()
    {
        var (input, renderer, lifecycle) = (new WindowInput(window), new FrameRenderer(), new Lifecycle(engine, clock));
        try
        {
            while (!signalled && !window.IsClosing && !engine.IsQuitRequested)
            {
                var frameStart = Stopwatch.GetTimestamp();
                window.PollEvents();
                if (!window.IsMinimised)
                {
                    Screen.Size = window.Picture.Size;
                    input.Report(Input.Source);
                }

                lifecycle.Step(window.IsMinimised, window.IsFocused);
                soundCard?.Update(engine.IsPaused);
                if (!engine.IsPaused)
                {
                    renderer.Draw(window.Size);
                    window.Present();
                }

                WaitForNextFrame(frameStart);
            }
        }
        finally
        {
            // The loop has answered: the quit below gets a long bound to save and unload, not the short one of a stuck start.
            ending.MarkAnswered();

            // Even after a failure in the host, the game gets to save.
            engine.Quit();
        }
    }

    public void Dispose()
    {
        engine.Dispose();
        soundCard?.Dispose();
        window.Dispose();
        ending.MarkEnded();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private void WaitForNextFrame(long frameStart)
    {
        var rate = engine.IsPaused ? MinimisedPollRate
            : !window.IsFocused && !window.IsHovered ? BackgroundFrameRate
            : Time.TargetFrameRate > 0 ? Time.TargetFrameRate
            : Screen.RefreshRate;
        var remaining = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (remaining > TimeSpan.Zero)
        {
            Thread.Sleep(remaining);
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        signalled = true;
        ending.Ask(context.Signal);
    }
}
