using System.ComponentModel;
using System.Diagnostics;

namespace Duskwall.Desktop;

/// <summary>Hands web and mail addresses to the system, never through a shell.</summary>
public static class UrlOpener
{
    /// <summary>Below every system's limit for one argument. Only a mail that quotes a savegame gets this long.</summary>
    private const int MaxLength = 30_000;

    public static void Open(string url)
    {
        if (CommandFor(url) is not { } command)
        {
            EngineLog.Warning("Only web and mail addresses can be opened on this system.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            EngineLog.Warning($"The link could not be opened: {exception.Message}");
        }
    }

    /// <returns>Null for an address of any other kind.</returns>
    public static ProcessStartInfo? CommandFor(string url)
    {
        if (url.Length > MaxLength)
        {
            var splitEscape = url.IndexOf('%', MaxLength - 2, 2);
            url = url[..(splitEscape < 0 ? MaxLength : splitEscape)];
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            return null;
        }

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }
}
