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
        ProfileOptimization.SetProfileRoot(directory);
        ProfileOptimization.StartProfile(FileName);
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
