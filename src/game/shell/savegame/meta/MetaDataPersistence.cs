/*
 * Puts the savegame's meta record behind an interface of fixed creation facts and reactive
 * properties. The constructor copies the creation values once and ties each of the others to its
 * field in the record, so a feature that sets a property has changed what the next save writes.
 * MetaDataModel does this before a full save.
 */
using SavegameFramework;

namespace Game.Features.SavegameSystem;

public interface IMetaDataPersistence
{
    DateTime CreatedAtUtc { get; }

    IReactiveProperty<DateTime> UpdatedAtUtc { get; }

    string? ClientVersionCreatedAt { get; }

    string? ClientBuildCreatedAt { get; }

    IReactiveProperty<string?> ClientVersion { get; }

    IReactiveProperty<string?> ClientBuild { get; }

    IReactiveProperty<long> PlayTimeTicks { get; }
}

public sealed class MetaDataPersistence : AbstractPersistence, IMetaDataPersistence
{
    public MetaDataPersistence(MetaDataSavegame savegame)
    {
        // Copied without a setter back to the record: play time is measured from this moment, so
        // it must stay fixed.
        CreatedAtUtc = savegame.CreatedAtUtc;
        ClientVersionCreatedAt = savegame.ClientVersionCreatedAt;
        ClientBuildCreatedAt = savegame.ClientBuildCreatedAt;
        UpdatedAtUtc = CreateSyncedProperty(savegame.UpdatedAtUtc, value => savegame.UpdatedAtUtc = value);
        ClientVersion = CreateSyncedProperty(savegame.ClientVersion, value => savegame.ClientVersion = value);
        ClientBuild = CreateSyncedProperty(savegame.ClientBuild, value => savegame.ClientBuild = value);
        PlayTimeTicks = CreateSyncedProperty(savegame.PlayTimeTicks, value => savegame.PlayTimeTicks = value);
    }

    public DateTime CreatedAtUtc { get; }

    public IReactiveProperty<DateTime> UpdatedAtUtc { get; }

    public string? ClientVersionCreatedAt { get; }

    public string? ClientBuildCreatedAt { get; }

    public IReactiveProperty<string?> ClientVersion { get; }

    public IReactiveProperty<string?> ClientBuild { get; }

    public IReactiveProperty<long> PlayTimeTicks { get; }
}
