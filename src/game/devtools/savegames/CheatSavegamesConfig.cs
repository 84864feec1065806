namespace Game.DevTools;

/// <param name="File">The path under content/.</param>
public sealed record TextAsset(string File)
{
    public string Name => Path.GetFileNameWithoutExtension(File);
    public string Text => Content.ReadText(File);
}

/// <param name="Version">The game version that wrote the savegame; the panel groups by it.</param>
public sealed record CheatSavegameEntryConfig(string Version, TextAsset TextAsset);

/// <summary>The prepared savegames of the debug savegames panel.</summary>
public sealed class CheatSavegamesConfig : IValidatedConfig
{
    public IReadOnlyList<CheatSavegameEntryConfig> Savegames { get; set; } = [];

    /// <summary>A folder under content/ with one folder of savegames for each version. Only <see cref="Refresh"/> reads it.</summary>
    public string SavegamesPath { get; init; } = "";

    /// <summary>Lists anew what lies in <see cref="SavegamesPath"/>. For tools: the running game never calls it.</summary>
    public void Refresh()
    {
        Savegames =
        [
            .. from folder in Directory.GetDirectories(Content.PathOf(SavegamesPath)).Order()
               from file in Directory.GetFiles(folder, "*.json").Order()
               let version = Path.GetFileName(folder)
               select new CheatSavegameEntryConfig(version, new TextAsset(Path.Combine(SavegamesPath, version, Path.GetFileName(file)))),
        ];
        ConfigAssetExtensions.CommitConfigAssetChanges(this);
    }

    public IEnumerable<string> FindProblems() => Savegames
        .Where(entry => entry is not { Version: not null, TextAsset.File: not null })
        .Select(_ => "every entry of Savegames needs a Version and a TextAsset with a File");
}
