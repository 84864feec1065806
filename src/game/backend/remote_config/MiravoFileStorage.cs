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
    /// <summary>
    /// Far above the whole remote configuration, a few kilobytes. A larger file is refused unread, as one that does not parse, and
    /// the next sync replaces it.
    /// </summary>
    public const long MaxFileBytes = 4 << 20;

    public string ReadAllText(string path) => LimitedFile.ReadAllText(FullPath(path), MaxFileBytes);

    public void WriteAllText(string path, string text) => AtomicFile.WriteAllText(FullPath(path), text);

    public void Delete(string path) => File.Delete(FullPath(path));

    public void CreateParentDirectory(string path) => Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);

    private static string FullPath(string path) => Path.Combine(Application.DataDirectory, "Miravo", path);
}
