using System.Diagnostics;
using Duskwall.Desktop;
using Duskwall.Tests;
using Game.Systems.SceneManagement;

namespace Duskwall.Benchmarks;

/// <summary>Starts this program again as a probe that becomes either the floor or the real game, and waits for its word.</summary>
public static class StartBenchmark
{
    public const string ProbeOption = "--start-probe";

    private const string Ready = "ready";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static IEnumerable<Figure> Measure(Extent extent)
    {
        using var display = new VirtualDisplay("-noreset");
        using var player = LateGame.PlayAndClose();

        // A returning player has started the game before: one start of each, not counted, warms the disk's cache and leaves
        // behind what the game keeps of its last start in the data directory. A short run starts each once, and that start counts.
        if (!extent.IsShort)
        {
            _ = (Seconds(display), Seconds(display, "--data-dir", player.DataDirectory));
        }

        var starts = extent.Pick(7, 1)
            .TimesSelect(() => (Floor: Seconds(display), Game: Seconds(display, "--data-dir", player.DataDirectory)))
            .ToList();
        var (floor, game) = (starts.Select(start => start.Floor).Median(), starts.Select(start => start.Game).Median());
        return [new("start_floor_s", floor), new("start_s", game), new("start_ratio", game / floor)];
    }

    /// <param name="gameArguments">None for the floor.</param>
    public static void Probe(string[] gameArguments)
    {
        if (gameArguments is [])
        {
            ShowFloor();
        }
        else
        {
            PlayUntilLevelIsShown(gameArguments);
        }
    }

    private static void ShowFloor()
    {
        using var window = GameWindow.Open(waitsForRefresh: false);
        using var floor = new Floor();
        floor.Advance();
        new FrameRenderer().Draw(window.Size);
        window.Present();
        Console.WriteLine(Ready);
    }

    private static void PlayUntilLevelIsShown(string[] arguments)
    {
        Task.Run(async () =>
        {
            while (!GameEngine.IsRunning)
            {
                await Task.Delay(20);
            }

            var engine = GameEngine.Current;
            engine.Post(() => engine.EndOfFrame.FirstAsync(_ => IsInLevel()).Subscribe(_ => ReportAfterThisFrame()));
        });
        typeof(DesktopHost).Assembly.EntryPoint!.Invoke(null, [arguments]);
    }

    private static bool IsInLevel() =>
        SceneManager.Active.Index == (int)SceneIndex.Level && !SceneManager.IsLoaded((int)SceneIndex.LoadingScreen);

    private static void ReportAfterThisFrame() => GameEngine.Current.Post(() =>
    {
        Console.WriteLine(Ready);
        GameEngine.Current.IsQuitRequested = true;
    });

    private static double Seconds(VirtualDisplay display, params string[] gameArguments)
    {
        var gameSettings = Path.Combine(AppContext.BaseDirectory, "Duskwall.runtimeconfig.json");
        string[] arguments = ["exec", "--runtimeconfig", gameSettings, typeof(Floor).Assembly.Location, ProbeOption, .. gameArguments];
        var watch = Stopwatch.StartNew();
        using var probe = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["DISPLAY"] = display.Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = probe.StandardError.ReadToEndAsync();

        // A probe that hangs is ended, which ends what it writes as well.
        using var watchdog = new Timer(_ => probe.Kill(entireProcessTree: true), null, Patience, Timeout.InfiniteTimeSpan);
        var word = probe.StandardOutput.ReadLine();
        var seconds = watch.Elapsed.TotalSeconds;
        probe.WaitForExit();
        return word == Ready ? seconds
            : throw new InvalidOperationException($"The probe did not get ready within {seconds:0.#} s. {errors.Result}");
    }
}
