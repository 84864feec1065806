/*
 * Exposes the seen mark of the savegame record as a reactive property, which takes its first value
 * from the record and writes changes back to it.
 */
using SavegameFramework;

namespace Game.Features.CloudSave;

public interface ICloudSaveNotificationPersistence
{
    IReactiveProperty<bool> HasSeenOnce { get; }
}

public sealed class CloudSaveNotificationPersistence : AbstractPersistence, ICloudSaveNotificationPersistence
{
    public CloudSaveNotificationPersistence(CloudSaveNotificationSavegame record) =>
        HasSeenOnce = CreateSyncedProperty(record.HasSeenOnce, value => record.HasSeenOnce = value);

    public IReactiveProperty<bool> HasSeenOnce { get; }
}
