namespace Packages.Miravo;

/// <summary>Paths are relative to the cache folder.</summary>
public interface IMiravoFileStorage
{
    string ReadAllText(string path);

    void WriteAllText(string path, string text);

    void Delete(string path);

    void CreateParentDirectory(string path);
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

    public void CreateParentDirectory(string path) => Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);

    private static string FullPath(string path) => Path.Combine(Application.DataDirectory, "Miravo", path);
}
