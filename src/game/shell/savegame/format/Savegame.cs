namespace SavegameFramework;

/// <summary>The savegame document. The reader matches the constructor's parameters to the stored keys by name.</summary>
public class Savegame<T>(string id, int version, MetaDataSavegame metaDataSavegame, ResetHistorySavegame resetHistorySavegame, T data)
    : ISavegame<T>
{
    public string Id { get; } = id;

    public int Version { get; } = version;

    public MetaDataSavegame MetaDataSavegame { get; set; } = metaDataSavegame;

    public ResetHistorySavegame ResetHistorySavegame { get; set; } = resetHistorySavegame;

    public T Data { get; } = data;
}
