namespace Duskwall.Engine.Platform;

/// <summary>Sets aside a file of the data directory that cannot be used, so that starting afresh destroys nothing.</summary>
public static class DamagedFile
{
    /// <summary>Renames it to NAME.damaged-N.EXT, with the first N that is free, and logs where it went.</summary>
    /// <param name="warn">Where the line goes: by default the engine's log, which a host has only once the engine runs.</param>
    public static void SetAside(string path, string reason, Action<string>? warn = null)
    {
        warn ??= EngineLog.Warning;
        try
        {
            var kept = Enumerable.Range(1, int.MaxValue - 1)
                .Select(n => Path.ChangeExtension(path, $".damaged-{n}{Path.GetExtension(path)}"))
                .First(candidate => !Path.Exists(candidate));
            Rename(path, kept);
            warn($"{path} {reason}; it is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"{path} {reason}, and could not be set aside: {exception.Message}");
        }
    }

    /// <summary>Renames whatever stands under the name: a link itself, never what it points to, or a directory in a file's place.</summary>
    /// <remarks>A directory, or a link to one, goes by the directory's move, which renames a link and not its target.</remarks>
    public static void Rename(string path, string newPath)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, newPath);
        }
        else
        {
            File.Move(path, newPath);
        }
    }
}
