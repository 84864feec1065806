using System.Runtime;

namespace Duskwall.Desktop;

/// <summary>
/// The record of which methods a start compiled, which the runtime reads whole at the next start to compile them ahead on other
/// cores. A record far larger than any start writes is set aside before the runtime sees it, so that it costs no memory.
/// </summary>
public static class StartRecord
{
    public const string FileName = "start.jitprofile";

    /// <summary>Far above what a start records, some 140 KB.</summary>
    public const long MaxBytes = 16 << 20;

    /// <summary>
    /// Records this start, and has the runtime compile what the last one compiled ahead on workers. The directory's lock keeps a
    /// second game from writing the same file; an unreadable one is ignored and rewritten.
    /// </summary>
    public static void CompileAheadOnWorkers(string directory, Action<string> warn)
    {
        SetAsideIfTooLarge(directory, warn);
        KeepToOwner(Path.Combine(directory, FileName));
        ProfileOptimization.SetProfileRoot(directory);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// The runtime writes into the file that it finds, which keeps its rights, and otherwise makes one that every user may read. An
    /// empty record is one that it ignores. A link is left as it is: what it points to is not the game's.
    /// </summary>
    private static void KeepToOwner(string path)
    {
        try
        {
            if (!Path.Exists(path))
            {
                new FileStream(path, OwnerOnly.Open(FileMode.CreateNew, FileAccess.Write)).Dispose();
            }
            else if (!FileKind.IsLinkOrSpecial(path))
            {
                OwnerOnly.Narrow(path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The record only makes a start faster; a file that the game cannot change is no reason to stop it.
        }
    }

    public static void SetAsideIfTooLarge(string directory, Action<string> warn)
    {
        var path = Path.Combine(directory, FileName);
        if (FileKind.DescribeIfNotAFile(path) is { } kind)
        {
            // The runtime would wait on a pipe, or read a device without end.
            DamagedFile.SetAside(path, new NotAFileException(path, kind, MaxBytes).Reason, warn);
        }
        else if (new FileInfo(path) is { Exists: true, Length: > MaxBytes } file)
        {
            DamagedFile.SetAside(path, new FileTooLargeException(path, file.Length, MaxBytes).Reason, warn);
        }
    }
}
