namespace Duskwall.Desktop;

/// <summary>Writes the engine's log to the terminal and to logs/game.log, of which one full predecessor is kept.</summary>
public sealed class LogFile(string dataDirectory, TextWriter terminal, long maxBytes = 1 << 20)
{
    private readonly Lock turn = new();

    public string Path { get; } = System.IO.Path.Combine(dataDirectory, "logs", "game.log");

    public void Write(LogEntry entry)
    {
        lock (turn)
        {
            try
            {
                terminal.WriteLine(entry.Message);
                Append($"{DateTime.UtcNow:O} [{entry.Type}] {entry.Message}\n{(entry.StackTrace.Length > 0 ? entry.StackTrace + "\n" : "")}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }

    private void Append(string text)
    {
        var file = new FileInfo(Path);
        file.Directory!.Create();
        if (file.Exists && file.Length >= maxBytes)
        {
            file.MoveTo(System.IO.Path.ChangeExtension(Path, ".previous.log"), overwrite: true);
        }

        File.AppendAllText(Path, text);
    }
}
