using System.Globalization;

namespace Packages.Logger;

/// <summary>Where a host sends the engine's log: to the terminal and to a size-bounded logs/game.log, as plain text.</summary>
public sealed class LogWriter(string dataDirectory, TextWriter terminal, TimeProvider clock)
{
    private readonly BoundedLogFile _file = new(Path.Combine(dataDirectory, "logs", "game.log"));

    /// <summary>Any thread may call this, and it never throws.</summary>
    public void Write(LogEntry entry)
    {
        var text = LogColorizer.StripColors($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        var line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{entry.Type}] {text}");
        _file.TryAppendLine(line);
        try
        {
            terminal.WriteLine(LogExcerpt.Of(line));
        }
        catch (IOException)
        {
            // The terminal has gone away; the file has the line.
        }
    }
}
