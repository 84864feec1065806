using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Duskwall.Tests;

/// <summary>The real program in a process of its own, played with a real mouse through xdotool. Linux only.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string? display;
    private readonly Process process;
    private readonly Task<string> errorOutput;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
    {
        this.display = display?.Name;

        // A shell's background job ignores interrupts, and its children would inherit that.
        process = Start("env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Duskwall.dll"), .. arguments]);
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    private string Window => field ??= Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Duskwall$").Trim();

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (process.HasExited || waiting.Elapsed > Patience)
            {
                throw new TimeoutException($"Waited in vain for {what}. {(process.HasExited ? errorOutput.Result : "")}");
            }
        }
    }

    /// <summary>Clicks a point of the window, given in pixels from its lower left, within a single frame.</summary>
    public void Click(Vector2 point, int windowHeight = 960) =>
        Run("xdotool", "mousemove", "--window", Window, $"{(int)point.X}", $"{windowHeight - 1 - (int)point.Y}", "click", "1");

    public void Resize(int width, int height) => Run("xdotool", "windowsize", "--sync", Window, $"{width}", $"{height}");

    /// <summary>Needs a window manager on the display.</summary>
    public void Minimise() => Run("xdotool", "windowminimize", "--sync", Window);

    /// <summary>Asks the window manager to close the window, as its close button does. Needs a window manager on the display.</summary>
    public void Close() => Run("wmctrl", "-i", "-c", Window);

    /// <param name="name">TERM, INT, HUP or KILL.</param>
    public void Signal(string name) => Run("sh", "-c", $"kill -{name} {process.Id}");

    public (int ExitCode, string ErrorOutput) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errorOutput.Result) : throw new TimeoutException("The game does not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string Run(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new TimeoutException($"{program} {arguments[0]} does not end.");
        }

        var output = tool.StandardOutput.ReadToEnd();
        return tool.ExitCode == 0
            ? output
            : throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)} failed with code {tool.ExitCode}: {tool.StandardError.ReadToEnd()}");
    }

    private Process Start(string program, string[] arguments) => Leftovers.Start(new ProcessStartInfo(program, arguments)
    {
        // Without the runtime's debugging pipes, which a killed game would leave in the temporary directory.
        Environment = { ["DISPLAY"] = display, ["DOTNET_EnableDiagnostics"] = "0" },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    });
}
