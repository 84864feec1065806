namespace Game.Features.CloudSave;

public enum CloudSaveStatus
{
    Synced = 0,
    Syncing = 1,
    Conflict = 2,
    Error = 3,
}

/// <summary>Players see the numbers and quote them to support.</summary>
public enum CloudSaveError
{
    Unknown = 0,
    NoInternet = 1000,
    NoTavelinId = 1001,
    NoDevicePlatformAuth = 1002,
    NoAccountLinked = 1003,
    DownloadFailed = 1004,
    UploadFailed = 1005,
    LocalSavegameInvalid = 2000,
    LocalSavegameMetaDataInvalid = 2001,
    RemoteSavegameInvalid = 2002,
    RemoteSavegameMetaDataInvalid = 2003,
    ClientIncompatible = 3000,
}

public sealed class CloudSaveSyncException(CloudSaveError error) : Exception($"CloudSave Sync Error: {error}")
{
    public CloudSaveError Error => error;
}

public interface ICloudSaveStatusProvider
{
    IReadOnlyReactiveProperty<CloudSaveStatus> Status { get; }
    ISavegameMetaDataProvider LocalMetaData { get; }
    ISavegameMetaDataProvider RemoteMetaData { get; }
}

/// <summary>Each subscription does the work once, and ends with one value or a <see cref="CloudSaveSyncException"/>.</summary>
public interface ICloudSaveStatusModifier : ICloudSaveStatusProvider
{
    /// <summary>Compares the device's savegame with the cloud's, changing neither.</summary>
    IObservable<Unit> InitializeCloudSave();

    IObservable<Unit> TakeLocal();

    /// <summary>Replaces the savegame and reloads the scenes, unless the subscriber has given up waiting by then.</summary>
    IObservable<Unit> TakeRemote();
}

public interface IDebugCloudSaveStatusModifier
{
    void SetStatusSynced();

    void SetStatusConflict();
}
