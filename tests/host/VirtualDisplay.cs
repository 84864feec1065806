using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskwall.Tests;

/// <summary>An X server of its own (Xvfb), so that tests never open windows on the developer's screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly Lazy<VirtualDisplay> ForThisProcess = new(() =>
    {
        var display = new VirtualDisplay("-terminate");

        // The server ends with its last client: this connection ties it to the process, however that ends.
        XOpenDisplay(display.Name);
        setenv("DISPLAY", display.Name, overwrite: 1);
        return display;
    });

    private readonly Process server;
    private Process? manager;

    public VirtualDisplay(params string[] options)
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Leftovers.Start(start);
        Name = server.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new InvalidOperationException($"Xvfb failed: {server.StandardError.ReadToEnd()}");
        server.BeginErrorReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>On Linux, sends this process's windows to a virtual display from now on.</summary>
    public static void UseForThisProcess() => _ = OperatingSystem.IsLinux() ? ForThisProcess.Value : null;

    /// <summary>Without one, no window gets the focus or can be minimised. It ends with the display.</summary>
    public void StartWindowManager()
    {
        manager = Leftovers.Start(new ProcessStartInfo("openbox", ["--sm-disable", "--startup", "echo started"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        manager.StandardOutput.ReadLine();
    }

    public void Dispose()
    {
        manager?.Kill();
        manager?.Dispose();
        server.Kill();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);
}
