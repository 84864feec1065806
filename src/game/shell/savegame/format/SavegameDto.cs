namespace SavegameFramework;

/// <summary>The envelope on disk and in the cloud: the header in clear, and the whole document compressed in <c>Data</c>.</summary>
public sealed class SavegameDto(
    string id, int version, MetaDataSavegame metaDataSavegame, ResetHistorySavegame resetHistorySavegame, string? data)
    : Savegame<string?>(id, version, metaDataSavegame, resetHistorySavegame, data);
