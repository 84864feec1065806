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
    public string ReadAllText(string path) => File.ReadAllText(FullPath(path));

    public void WriteAllText(string path, string text) => AtomicFile.WriteAllText(FullPath(path), text);

    public void Delete(string path) => File.Delete(FullPath(path));

    public void CreateParentDirectory(string path) => Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);

    private static string FullPath(string path) => Path.Combine(Application.DataDirectory, "Miravo", path);
}
