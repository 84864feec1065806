/*
 * Sends the savegame to the cloud and refuses to overwrite a copy from another history. Save and
 * Upload compare meta data with the cloud first, unless this savegame id has already been cleared;
 * ForceUpload skips the comparison. Both ways pass through RunUpload, which admits one upload at a
 * time, and end in Send. They share _conflictState and _verifiedSavegameId: a Conflict turns
 * Upload away until VerifyAgain sets the state back to Unverified, which happens after a forced
 * upload, an adopted cloud version or a change of TavelinId.
 */
using Newtonsoft.Json;
using Packages.Krobel;
using Packages.Promises;
using Packages.Vessik;
using SavegameFramework;

namespace Game.Features.CloudSave;

/// <summary>Uploads the savegame in the background. After a conflict it stops until the player has chosen in the panel.</summary>
public sealed class CloudSaveSaver : AbstractSaver, ICloudSaveSaver
{
    /// <summary>
    /// Unverified makes the next Upload ask the cloud, Cleared lets the verified savegame go
    /// straight to Send, and Conflict refuses Upload before any request is made.
    /// </summary>
    private readonly ReactiveProperty<CloudSaveConflictState> _conflictState = new(CloudSaveConflictState.Unverified);
    private readonly IKrobelSavegameService _service;
    private readonly ICloudSaveVersionStorage _versionStorage;
    private readonly IVessikInstallationService _installation;
    private readonly CloudSaveLog _log;
    private readonly FailureStreak _failures = new("uploading the savegame");
    /// <summary>
    /// Compared by reference in LogFailure, so that one failure arriving by two paths is counted
    /// once.
    /// </summary>
    private Exception? _lastFailure;
    private bool _applicationIsPausing;
    private bool _applicationIsQuitting;
    /// <summary>
    /// True from the start of RunUpload until its Finally. It holds back forced uploads as well.
    /// </summary>
    private bool _isUploading;
    /// <summary>
    /// The id that the last finished check was about. It counts only together with Cleared, so
    /// VerifyAgain can leave it in place.
    /// </summary>
    private string? _verifiedSavegameId;

    public CloudSaveSaver(
        ISavegameJsonParser parser,
        ISavegameConverter converter,
        IKrobelSavegameService service,
        int intervalSeconds,
        IDisposer disposer,
        ISavegameLogger logger,
        IDispatcher dispatcher,
        ICloudSaveVersionStorage versionStorage,
        IVessikInstallationService installation,
        bool useCompression = true) : base(parser, converter, intervalSeconds, useCompression)
    {
        _service = service;
        _versionStorage = versionStorage;
        _installation = installation;
        _log = new CloudSaveLog(logger);
        // Unverified gives false here too, so false does not mean that the cloud has been checked.
        HasConflict = _conflictState.Select(state => state == CloudSaveConflictState.Conflict).ToReadOnlyReactiveProperty();
        // The property emits its current value on subscription; Skip(1) passes over it, so that a
        // later change of the id resets the check.
        installation.TavelinId.Skip(1).Subscribe(_ => VerifyAgain()).AddTo(disposer);

        // These run before the scheduler's save on pause and quit, which must not start an upload that cannot finish.
        dispatcher.OnApplicationPauseEnter().Subscribe(_ => _applicationIsPausing = true).AddTo(disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => _applicationIsPausing = false).AddTo(disposer);
        dispatcher.OnApplicationQuit().Subscribe(_ => _applicationIsQuitting = true).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState => _conflictState;
    public IReadOnlyReactiveProperty<bool> HasConflict { get; }

    public override void Save<T>(ISavegame<T> savegame)
    {
        _log.Info("Auto-Upload Start");
        Upload(savegame).Then(() => _log.Info("Auto-Upload Complete"), error =>
        {
            // Save returns nothing, so errors end here. Drop has already logged a warning for each
            // CloudSaveUploadException.
            if (error is not CloudSaveUploadException)
            {
                LogFailure(error);
            }
        });
    }

    public IPromise Upload<T>(ISavegame<T> savegame) => RunUpload(savegame, ignoreConflicts: false, (text, record) =>
    {
        // Read together with the text: a version adopted later belongs to another savegame.
        var version = _versionStorage.Get();
        // After a check has cleared id "a", further uploads of "a" need no extra request, while a
        // savegame with id "b" is checked although the state still says Cleared. Both branches
        // pass the version on, so the service can still refuse the upload if the cloud has moved
        // on.
        return _conflictState.Value == CloudSaveConflictState.Cleared && record.Id == _verifiedSavegameId
            ? Send(text, record, version)
            : AssertHasConflict(record, version).ThenConditionally(
                () => Drop(CloudSaveUploadError.ConflictDetected), () => Send(text, record, version));
    });

    public IPromise ForceUpload<T>(ISavegame<T> savegame) =>
        RunUpload(savegame, ignoreConflicts: true, (text, record) => Send(text, record, version: null).Then(VerifyAgain));

    /// <summary>
    /// If accepts refuses the version, the promise rejects, VerifyAgain is not run and a Conflict
    /// stays in force.
    /// </summary>
    public IPromise SyncCloudSaveVersion(Func<int, bool> accepts) => _service.SyncSavegameVersionStorage(accepts).Then(_ => VerifyAgain());

    private IPromise RunUpload<T>(ISavegame<T> savegame, bool ignoreConflicts, Func<string, SavegameMetaDataDto, IPromise> upload)
    {
        // Must come before the flag is set and outside the chain with Finally: a refused attempt
        // would otherwise clear the flag of the upload still running.
        if (ValidateCanStartUpload(ignoreConflicts) is { } refusal)
        {
            return Drop(refusal);
        }

        _isUploading = true;
        // The conversion to JSON runs inside the chain, so that the Finally which clears
        // _isUploading follows it as well.
        return Promise.Resolve()
            .ThenContinueWith(() => upload(ToStorableJson(savegame), SavegameMetaDataDtoFactory.Create(savegame)))
            .Finally(() => _isUploading = false);
    }

    /// <summary>
    /// The first reason that applies wins, and null means that the upload may start.
    /// ignoreConflicts waives the conflict alone: a forced upload during another still gets
    /// UploadInProgress.
    /// </summary>
    private CloudSaveUploadError? ValidateCanStartUpload(bool ignoreConflicts) =>
        _isUploading ? CloudSaveUploadError.UploadInProgress
        : _applicationIsPausing || _applicationIsQuitting ? CloudSaveUploadError.ApplicationPausingOrQuitting
        : !ignoreConflicts && HasConflict.Value ? CloudSaveUploadError.ConflictDetected
        : null;

    private IPromise Drop(CloudSaveUploadError reason)
    {
        // The switch binds tighter than the plus, so it works on the reason and not on the joined
        // text.
        _log.Warning("Dropping upload attempt: " + reason switch
        {
            CloudSaveUploadError.UploadInProgress => "Other upload already in progress!",
            CloudSaveUploadError.ApplicationPausingOrQuitting => "Application is pausing or quitting!",
            _ => "Conflict detected!",
        });
        return Promise.Reject(new CloudSaveUploadException(reason));
    }

    /// <summary>
    /// On success the service has already stored the version from the answer, so the next upload
    /// names that one.
    /// </summary>
    private IPromise Send(string text, SavegameMetaDataDto record, int? version) => _service
        .UploadSavegame(text, JsonConvert.SerializeObject(record), version)
        .Then(head =>
        {
            _log.Info("Upload Success!\nStatus: " + JsonConvert.SerializeObject(head, Formatting.Indented));
            if (_failures.Succeeded() is { } recovered)
            {
                _log.Recovered(recovered);
            }
        }, LogFailure);

    /// <summary>
    /// Resolves to true if the upload must be dropped, which covers a stale attempt as well as a
    /// real conflict. The stale case leaves _conflictState alone.
    /// </summary>
    private IPromise<bool> AssertHasConflict(SavegameMetaDataDto local, int version)
    {
        var player = _installation.TavelinId.Value;
        return _service.GetMetaData().ThenSelect(head =>
        {
            if (_versionStorage.Get() != version || _installation.TavelinId.Value != player)
            {
                // The savegame or the player was replaced meanwhile: this attempt is stale, and says nothing about the new one.
                return true;
            }

            // Differs throws if the cloud's meta data cannot be read. The lines below are then
            // skipped, so nothing is cleared and nothing is sent.
            var hasConflict = Differs(local, version, head);
            _verifiedSavegameId = local.Id;
            _conflictState.Value = hasConflict ? CloudSaveConflictState.Conflict : CloudSaveConflictState.Cleared;
            return hasConflict;
        });
    }

    /// <summary>
    /// Either difference is enough. Local version 4 against cloud version 5 is a conflict even with
    /// equal ids, and so are two different ids that both stand at version 3.
    /// </summary>
    private bool Differs(SavegameMetaDataDto local, int version, CloudSaveHeadDto head)
    {
        var cloudVersion = head.MetaDataDto.SavegameVersion;
        // DtoFactory gives 0 or an empty text for a missing header, so each of these counts as a
        // cloud without content.
        if (!head.SavegameExists || cloudVersion <= 0 || string.IsNullOrWhiteSpace(head.MetaDataDto.MetaData))
        {
            _log.Info("Skipping conflicts validation. No CloudSave content present");
            return false;
        }

        // Create gives null for unreadable JSON. Throwing keeps an unknown cloud copy from being
        // taken for one without conflict.
        var remote = SavegameMetaDataDtoFactory.Create(head) ?? throw new InvalidDataException("The cloud's meta data cannot be read.");
        var conflicts = new List<string>();
        if (version != cloudVersion)
        {
            conflicts.Add($"Local and Remote CloudSave versions don't match! \nLocal: {version} \nCloud: {cloudVersion}");
        }

        if (local.Id != remote.Id)
        {
            conflicts.Add($"Ids not equal! \nLocal: {local.Id} \nCloud: {remote.Id}");
        }

        _log.Info(conflicts is [] ? "No Conflicts found." : "Conflicts found!\n" + string.Join("\n-----------\n", conflicts));
        return conflicts is not [];
    }

    private void VerifyAgain() => _conflictState.Value = CloudSaveConflictState.Unverified;

    /// <summary>
    /// In full the first time; while the uploads every two minutes go on failing, a line each. The failure of a request reaches
    /// here a second time from the upload that sent it, and counts once.
    /// </summary>
    private void LogFailure(Exception error)
    {
        if (ReferenceEquals(error, _lastFailure))
        {
            return;
        }

        _lastFailure = error;
        if (_failures.Failed(error) is { } again)
        {
            _log.ErrorAgain(again);
        }
        else
        {
            _log.Error("Failed! " + error.Message, error);
        }
    }
}
