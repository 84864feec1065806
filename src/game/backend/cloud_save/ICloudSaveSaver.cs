using Packages.Promises;
using SavegameFramework;

namespace Game.Features.CloudSave;

public enum CloudSaveConflictState
{
    Unverified = 0,
    Cleared = 1,
    Conflict = 2,
}

public enum CloudSaveUploadError
{
    Unknown = 0,
    UploadInProgress = 1,
    ConflictDetected = 2,
    ApplicationPausingOrQuitting = 3,
}

public sealed class CloudSaveUploadException(CloudSaveUploadError error) : Exception($"Dropping upload attempt: {error}")
{
    public CloudSaveUploadError Error => error;
}

public interface ICloudSaveSaver
{
    IReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState { get; }
    IReadOnlyReactiveProperty<bool> HasConflict { get; }

    /// <summary>Uploads only over a cloud copy from this savegame's own history.</summary>
    IPromise Upload<T>(ISavegame<T> savegame);

    /// <summary>Uploads over whatever the cloud holds.</summary>
    IPromise ForceUpload<T>(ISavegame<T> savegame);

    /// <summary>Adopts the cloud's version number, unless <paramref name="accepts"/> refuses it.</summary>
    IPromise SyncCloudSaveVersion(Func<int, bool> accepts);
}
