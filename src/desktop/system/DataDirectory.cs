using System.Runtime.InteropServices;

namespace Duskwall.Desktop;

/// <summary>The folder that holds the player's state, locked against a second game for as long as this object lives.</summary>
public sealed class DataDirectory : IDisposable
{
    private readonly FileStream lockFile;

    /// <param name="path">Made for the player alone if it is missing; a folder that the player made keeps the rights it has.</param>
    public DataDirectory(string path)
    {
        try
        {
            Path = OwnerOnly.CreateDirectory(path).FullName;
            var probe = System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}.tmp");
            new FileStream(probe, OwnerOnly.Open(FileMode.Create, FileAccess.ReadWrite, FileShare.None, FileOptions.DeleteOnClose)).Dispose();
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
            lockFile = new FileStream(lockPath, OwnerOnly.Open(FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (UnauthorizedAccessException exception)
        {
            // Refused by its rights, not held: no game need be running, and waiting for one to end would never help.
            throw new StartupException(Refused(lockPath), exception);
        }
        catch (IOException exception)
        {
            throw new StartupException($"another game is already using the data directory {Path}", exception);
        }
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Duskwall");

    public string Path { get; }

    public void Dispose() => lockFile.Dispose();

    /// <summary>The lock holds nothing, so the way out is to remove it, which a folder that took the probe mostly allows.</summary>
    private static string Refused(string lockPath) =>
        (FileKind.OwnerOf(lockPath) is { } owner ? $"{lockPath} belongs to {UserOf(owner)} and cannot be opened" : $"{lockPath} cannot be opened")
        + $": its rights keep the user {Environment.UserName} out. It holds nothing: remove it once no game uses this directory, or "
        + "choose another data directory with --data-dir";

    /// <remarks>Only a system that tells owners (Linux) gets here.</remarks>
    private static string UserOf(uint id) =>
        getpwuid(id) is not 0 and var entry && Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry)) is { Length: > 0 } name
            ? $"the user {name} (id {id})"
            : $"the user with the id {id}";

    /// <summary>The account's entry, whose first field is its name; 0 for an id that no account has.</summary>
    [DllImport("libc")]
    private static extern nint getpwuid(uint id);
}
