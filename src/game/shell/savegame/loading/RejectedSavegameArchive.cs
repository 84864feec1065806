using System.Globalization;

namespace SavegameFramework;

/// <summary>Keeps a copy of each savegame file that the game refuses, so that the next save does not destroy the only one.</summary>
public sealed class RejectedSavegameArchive(ISavegamePathProvider paths, ISavegameFileWriter writer, ISavegameLogger logger)
{
    public const int Capacity = 6;

    private const string Prefix = "savegame.rejected-";

    /// <param name="file">Which file to keep. One that is missing, empty or kept already is left alone.</param>
    /// <param name="isAboutToBeOverwritten">
    /// Moves the file if it cannot be copied, is too large to be a savegame, or is no regular file at all (a link, a device, a pipe,
    /// a directory): a move needs neither space nor read access, and moves a link itself, never what it points to.
    /// </param>
    public void Keep(LoadingContext file, bool isAboutToBeOverwritten)
    {
        writer.Flush();
        var path = file == LoadingContext.Local ? paths.GetCompleteInternalPath() : paths.GetCompleteBackupPath();
        var isSpecial = FileKind.IsLinkOrSpecial(path);
        var size = new FileInfo(path) is { Exists: true } found ? found.Length : -1;
        if (size < 0 && !isSpecial)
            return;

        // A file too large to be a savegame is never read, nor one whose size says nothing: it is moved, or else left where it lies.
        var isCopied = !isSpecial && size <= SavegameFileFetcher.MaxFileBytes && Try(() => Copy(path), path);
        if (!isCopied && isAboutToBeOverwritten)
            Try(() => DamagedFile.Rename(path, NextPath()), path);
    }

    private void Copy(string path)
    {
        var content = ReadLimited(path, SavegameFileFetcher.MaxFileBytes);
        var kept = new DirectoryInfo(paths.GetDirectoryPath()).GetFiles(Prefix + "*.json");
        if (content.Length == 0 || kept.Any(copy => IsCopyOf(copy, content)))
            return;

        AtomicFile.Write(NextPath(), stream => stream.Write(content));
        foreach (var oldest in kept.OrderByDescending(copy => (copy.LastWriteTimeUtc, copy.Name)).Skip(Capacity - 1))
            oldest.Delete();
    }

    /// <summary>A moved link or device among the copies is compared by nothing but its name.</summary>
    private static bool IsCopyOf(FileInfo copy, byte[] content) =>
        copy.Length == content.Length && !FileKind.IsLinkOrSpecial(copy.FullName)
        && content.AsSpan().SequenceEqual(ReadLimited(copy.FullName, content.Length));

    private static byte[] ReadLimited(string path, long maxBytes)
    {
        using var file = LimitedFile.Open(path, maxBytes);

        // Sized to what the file says it holds, so that a file read as it stands is held once, not once more on the way.
        using var content = new MemoryStream((int)Math.Min(new FileInfo(path).Length, maxBytes));
        file.CopyTo(content);
        return content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
    }

    private string NextPath()
    {
        for (var time = Time.Clock.GetUtcNow(); ; time = time.AddMilliseconds(1))
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"{Prefix}{time:yyyyMMdd-HHmmss-fff}.json");
            var path = Path.Combine(paths.GetDirectoryPath(), name);
            // Taken by anything at all: a directory or a link moved aside a moment ago is no file, and would be moved onto.
            if (!Path.Exists(path) && !FileKind.IsLinkOrSpecial(path))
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
