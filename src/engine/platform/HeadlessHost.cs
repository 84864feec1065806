/*
 * Wires a GameEngine to in-memory substitutes for the clipboard, sound, links and log, so that a
 * caller can step it and then inspect what it did. The constructor builds the Host record and the
 * engine; Frames and Run then move clock and engine together, until Dispose ends both engine and
 * temporary folder.
 */
using System.Collections.Concurrent;

namespace Duskwall.Engine.Platform;

/// <summary>Runs an engine without a window on a virtual clock, and records what it asks of the outside world.</summary>
public sealed class HeadlessHost : IClipboard, IDisposable
{
    private readonly string? temporaryDirectory;

    /// <param name="dataDirectory">Null for a temporary one that is deleted with this host.</param>
    public HeadlessHost(string? dataDirectory = null, VirtualClock? clock = null, Func<Host, Host>? configure = null)
    {
        Clock = clock ?? new VirtualClock();
        var host = new Host
        {
            Clock = Clock,
            DataDirectory = dataDirectory ?? (temporaryDirectory = Directory.CreateTempSubdirectory("duskwall-").FullName),
            Audio = Audio,
            Clipboard = this,
            OpenUrl = OpenedUrls.Add,
            Log = Log.Enqueue,
            RandomSeed = 1,
        };
        // The callback may return a changed copy, but the properties here keep the first objects:
        // with another clock in the copy, Frames would still advance this one.
        Engine = new GameEngine(configure?.Invoke(host) ?? host);
    }

    public GameEngine Engine { get; }
    public VirtualClock Clock { get; }
    public SilentAudioDevice Audio { get; } = new();
    public List<string> OpenedUrls { get; } = [];
    /// <summary>
    /// Concurrent because the engine may log from any thread.
    /// </summary>
    public ConcurrentQueue<LogEntry> Log { get; } = [];
    public IEnumerable<LogEntry> Errors => Log.Where(entry => entry.Type is LogType.Error or LogType.Exception);
    public TimeSpan FrameTime { get; set; } = TimeSpan.FromMilliseconds(20);

    string IClipboard.Text { get; set; } = "";

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameTime);
            Engine.Frame(FrameTime);
        }
    }

    /// <summary>
    /// Rounds up to whole frames: at 20 ms, 0.05 s is 2.5 and gives 3. The small subtraction keeps
    /// a quotient like 7.0000000001 from costing an eighth frame.
    /// </summary>
    public void Run(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime.TotalSeconds - 1e-6));

    public void Dispose()
    {
        Engine.Dispose();
        // Exists is false for null, so a directory that the caller passed in stays.
        if (Directory.Exists(temporaryDirectory))
        {
            Directory.Delete(temporaryDirectory, recursive: true);
        }
    }
}
