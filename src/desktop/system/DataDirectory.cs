namespace Duskwall.Desktop;

/// <summary>The folder that holds the player's state, locked against a second game for as long as this object lives.</summary>
public sealed class DataDirectory : IDisposable
{
    private readonly FileStream lockFile;

    public DataDirectory(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"the data directory {path} cannot be written to (choose another with --data-dir)", exception);
        }

        // Looked at first: opening a named pipe there would wait before the game can answer any signal.
        var lockPath = System.IO.Path.Combine(Path, "game.lock");
        if (FileKind.DescribeIfNotAFile(lockPath) is { } kind)
        {
            throw new StartupException($"{lockPath} is {kind}, not the game's lock file (remove it, or choose another data directory with --data-dir)");
        }

        try
        {
            lockFile = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"another game is already using the data directory {Path}", exception);
        }
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Duskwall");

    public string Path { get; }

    public void Dispose() => lockFile.Dispose();
}
