namespace SavegameFramework;

/// <summary>The header that a savegame and its envelope share.</summary>
public interface ISavegame
{
    string Id { get; }

    int Version { get; }

    MetaDataSavegame MetaDataSavegame { get; set; }

    ResetHistorySavegame ResetHistorySavegame { get; set; }
}

public interface ISavegame<out T> : ISavegame
{
    T Data { get; }
}
