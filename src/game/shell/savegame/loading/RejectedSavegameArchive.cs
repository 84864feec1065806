using System.Globalization;

namespace SavegameFramework;

/// <summary>Keeps a copy of each savegame file that the game refuses, so that the next save does not destroy the only one.</summary>
public sealed class RejectedSavegameArchive(ISavegamePathProvider paths, ISavegameFileWriter writer, ISavegameLogger logger)
{
    public const int Capacity = 6;

    private const string Prefix = "savegame.rejected-";

    /// <param name="file">Which file to keep. One that is missing, empty or kept already is left alone.</param>
    /// <param name="isAboutToBeOverwritten">
    /// Moves the file if it cannot be copied, or is too large to be a savegame: a move needs neither space nor read access.
    /// </param>
    public void Keep(LoadingContext file, bool isAboutToBeOverwritten)
    {
        writer.Flush();
        var path = file == LoadingContext.Local ? paths.GetCompleteInternalPath() : paths.GetCompleteBackupPath();
        var size = new FileInfo(path) is { Exists: true } found ? found.Length : -1;
        if (size < 0)
            return;

        // A file too large to be a savegame is never read: it is moved, or else left where it lies.
        var isCopied = size <= SavegameFileFetcher.MaxFileBytes && Try(() => Copy(path), path);
        if (!isCopied && isAboutToBeOverwritten)
            Try(() => File.Move(path, NextPath()), path);
    }

    private void Copy(string path)
    {
        var content = File.ReadAllBytes(path);
        var kept = new DirectoryInfo(paths.GetDirectoryPath()).GetFiles(Prefix + "*.json");
        if (content.Length == 0 || kept.Any(copy => copy.Length == content.Length && content.SequenceEqual(File.ReadAllBytes(copy.FullName))))
            return;

        AtomicFile.Write(NextPath(), stream => stream.Write(content));
        foreach (var oldest in kept.OrderByDescending(copy => (copy.LastWriteTimeUtc, copy.Name)).Skip(Capacity - 1))
            oldest.Delete();
    }

    private string NextPath()
    {
        for (var time = Time.Clock.GetUtcNow(); ; time = time.AddMilliseconds(1))
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"{Prefix}{time:yyyyMMdd-HHmmss-fff}.json");
            var path = Path.Combine(paths.GetDirectoryPath(), name);
            if (!File.Exists(path))
                return path;
        }
    }

    private bool Try(Action keep, string path)
    {
        try
        {
            keep();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Error("Could not set {0} aside.", exception, path);
            return false;
        }
    }
}
