namespace Duskwall.Engine.Platform;

/// <summary>Sets aside a file of the data directory that cannot be used, so that starting afresh destroys nothing.</summary>
public static class DamagedFile
{
    /// <summary>Renames it to NAME.damaged-N.EXT, with the first N that is free, and logs where it went.</summary>
    public static void SetAside(string path, string reason)
    {
        try
        {
            var kept = Enumerable.Range(1, int.MaxValue - 1)
                .Select(n => Path.ChangeExtension(path, $".damaged-{n}{Path.GetExtension(path)}"))
                .First(candidate => !File.Exists(candidate));
            File.Move(path, kept);
            EngineLog.Warning($"{path} {reason}; it is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{path} {reason}, and could not be set aside: {exception.Message}");
        }
    }
}
