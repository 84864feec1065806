/*
 * Builds the full paths of the savegame and its backup, both inside the application's data
 * directory.
 */
namespace SavegameFramework;

public interface ISavegamePathProvider
{
    string GetCompleteInternalPath();

    string GetDirectoryPath();

    string GetCompleteBackupPath();
}

public class DefaultSavegamePathProvider : ISavegamePathProvider
{
    public const string Filename = "savegame.json";
    public const string BackupFileName = "savegame_bkp.json";

    public string GetCompleteInternalPath() => Path.Combine(GetDirectoryPath(), Filename);

    /// <summary>
    /// Both full paths are combined from this one, so a change here moves the savegame and its
    /// backup together.
    /// </summary>
    public string GetDirectoryPath() => Application.DataDirectory;

    public string GetCompleteBackupPath() => Path.Combine(GetDirectoryPath(), BackupFileName);
}

public sealed class SavegamePathProvider : DefaultSavegamePathProvider;
