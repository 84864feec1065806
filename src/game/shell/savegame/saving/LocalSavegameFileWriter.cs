namespace SavegameFramework;

/// <summary>Replaces the savegame files atomically: a crash or a full disk leaves the old file whole.</summary>
public interface ISavegameFileWriter
{
    void WriteSavegame(string data);

    void WriteBackup(string data);

    /// <summary>Returns once every write requested so far is on disk, or has failed and been logged.</summary>
    void Flush();
}

/// <summary>Writes both files on the calling thread.</summary>
public sealed class LocalSavegameFileWriter(ISavegamePathProvider paths) : ISavegameFileWriter
{
    public void WriteSavegame(string data) => AtomicFile.WriteAllText(paths.GetCompleteInternalPath(), data);

    public void WriteBackup(string data) => AtomicFile.WriteAllText(paths.GetCompleteBackupPath(), data);

    public void Flush()
    {
    }
}
