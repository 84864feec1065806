using System.Text;

namespace Packages.Miravo;

/// <summary>Paths are relative to the cache folder.</summary>
public interface IMiravoFileStorage
{
    string ReadAllText(string path);

    void WriteAllText(string path, string text);

    void Delete(string path);

    void CreateParentDirectory(string path);

    /// <summary>Sets the file aside, unread beyond a few bytes, unless it is missing or holds exactly <paramref name="expected"/>.</summary>
    void SetAsideUnlike(string path, string expected);
}

public sealed class MiravoFileStorage : IMiravoFileStorage
{
    /// <summary>Far above the whole remote configuration, a few kilobytes.</summary>
    public const long MaxFileBytes = 4 << 20;

    /// <summary>A file above the limit, or no regular file, is set aside unread and reads as a missing one, so the next sync fills the cache anew.</summary>
    public string ReadAllText(string path)
    {
        var fullPath = FullPath(path);
        try
        {
            return LimitedFile.ReadAllText(fullPath, MaxFileBytes);
        }
        catch (RefusedFileException exception)
        {
            DamagedFile.SetAside(fullPath, exception.Reason);
            throw new FileNotFoundException(exception.Message, fullPath, exception);
        }
    }

    public void WriteAllText(string path, string text) => AtomicFile.WriteAllText(FullPath(path), text);

    public void Delete(string path) => File.Delete(FullPath(path));

    public void SetAsideUnlike(string path, string expected)
    {
        var fullPath = FullPath(path);
        if (Unlike(fullPath, Encoding.UTF8.GetBytes(expected)) is { } reason)
        {
            DamagedFile.SetAside(fullPath, reason);
        }
    }

    public void CreateParentDirectory(string path) => OwnerOnly.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);

    private static string? Unlike(string fullPath, byte[] wanted)
    {
        try
        {
            using var stream = LimitedFile.Open(fullPath, wanted.Length);
            var held = new byte[wanted.Length];
            var count = stream.ReadAtLeast(held, held.Length, throwOnEndOfStream: false);
            return count == held.Length && held.AsSpan().SequenceEqual(wanted) && stream.ReadByte() < 0
                ? null
                : "holds something other than what the game writes there";
        }
        catch (RefusedFileException exception)
        {
            return exception.Reason;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Nothing to keep.
            return null;
        }
    }

    private static string FullPath(string path) => Path.Combine(Application.DataDirectory, "Miravo", path);
}
