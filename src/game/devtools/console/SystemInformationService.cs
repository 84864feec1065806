/*
 * Holds the titled readings that the console's system page shows by category. Each entry stores a
 * function, so its value is read when the page is built, not when the service is created. A
 * subclass can list more through Add and take effect by being assigned to Current.
 */
using System.Runtime.InteropServices;

namespace Game.DevTools;

public sealed record SystemInformationEntry(string Category, string Title, Func<string> Value);

/// <summary>What the system page of the debug console lists.</summary>
public class SystemInformationService
{
    private static readonly EngineLocal<SystemInformationService> Local = new(() => new SystemInformationService());

    private readonly List<SystemInformationEntry> entries = [];

    public SystemInformationService()
    {
        Add("System", "Operating System", () => RuntimeInformation.OSDescription);
        Add("System", "Runtime", () => RuntimeInformation.FrameworkDescription);
        Add("System", "Processors", () => $"{Environment.ProcessorCount}");
        Add("Display", "Resolution", () => $"{Screen.Width}x{Screen.Height} at {Screen.RefreshRate} Hz");
    }

    public static SystemInformationService Current { get => Local.Value; set => Local.Value = value; }

    public IReadOnlyList<SystemInformationEntry> Entries => entries;

    /// <summary>
    /// Entries keep the order of the calls, and a new category comes after the existing ones.
    /// </summary>
    protected void Add(string category, string title, Func<string> value) =>
        entries.Add(new SystemInformationEntry(category, title, value));
}
