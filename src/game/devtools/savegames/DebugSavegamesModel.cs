using Game.Features.SavegameSystem;
using Packages.Promises;
using SavegameFramework;
using Services.Prefs;

namespace Game.DevTools;

/// <summary>Every load replaces the local savegame and reloads the game. A text that is no savegame changes nothing.</summary>
public interface IDebugSavegamesModel
{
    void LoadSavegame(TextAsset asset);

    void LoadSavegame(string savegameJson);

    void LoadNewSavegame();

    void QuickSave(int slot, ISavegame<SavegameData> savegame);

    void QuickLoad(int slot);

    /// <summary>The text that the savegame file would hold.</summary>
    string GetSavegameJson(ISavegame<SavegameData> savegame);
}

public sealed class DebugSavegamesModel(
    ISavegameStorageModel storage,
    ISavegameConverter converter,
    ISavegameJsonParser parser,
    IDebugPlayerPrefs prefs,
    ISavegameFetcherUtility versionReader) : IDebugSavegamesModel
{
    public void LoadSavegame(TextAsset asset) => LoadSavegame(asset.Text);

    // The storage model would take a text without a version for a first start, and replace the game with a new one.
    public void LoadSavegame(string savegameJson) =>
        versionReader.ConvertToFetchResult(savegameJson).Then(_ => storage.ReplaceLocal(savegameJson));

    public void LoadNewSavegame() => storage.ResetLocal();

    public void QuickSave(int slot, ISavegame<SavegameData> savegame) => prefs.SetQuickSave(slot, GetSavegameJson(savegame));

    public void QuickLoad(int slot) => LoadSavegame(prefs.GetQuickSave(slot));

    // A slot is read back as a savegame file is, so it is held to the same limit.
    public string GetSavegameJson(ISavegame<SavegameData> savegame) => SavegameLimit.Require(parser.ToJson(converter.ToStorable(savegame)), "quick save");
}
