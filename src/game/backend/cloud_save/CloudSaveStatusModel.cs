/*
 * Compares the device's savegame with the cloud's for the panel and carries out the player's
 * choice between them. InitializeCloudSave checks the connection and then runs the steps of
 * Synchronise, which fill _local, _remote and _remoteSavegameJson before the last one sets the
 * status. TakeRemote works with the text and version kept from such a run and fails if no text was
 * downloaded; TakeLocal uploads the savegame as it is now. Work starts on subscription, and both
 * choices end in Report.
 */
using Game.Features.CloudSave.Connections;
using Game.Features.SavegameSystem;
using Packages.Krobel;
using Packages.Promises;
using Packages.Vessik;
using SavegameFramework;
using Services.Network;

namespace Game.Features.CloudSave;

public sealed class CloudSaveStatusModel<T>(
    ISavegame<T> savegame,
    ISavegameLogger logger,
    ISavegameConflictDetector conflictDetector,
    IDevicePlatformAuthProvider auth,
    INetworkConnectionProvider network,
    IVessikInstallationService installation,
    IVessikAccountLinkService accountLink,
    IKrobelSavegameService service,
    ICloudSaveSaver saver,
    ICloudSaveVersionStorage versionStorage,
    ISavegameStorageModifer storage,
    ICloudSaveEventPublisher events,
    IDisposer disposer) : ICloudSaveStatusModifier, IDebugCloudSaveStatusModifier
{
    /// <summary>
    /// Starts as Synced, so this value alone does not show that a comparison has run.
    /// </summary>
    private readonly ReactiveProperty<CloudSaveStatus> _status = new(CloudSaveStatus.Synced);
    private readonly SavegameMetaDataModel _local = new();
    private readonly SavegameMetaDataModel _remote = new();
    /// <summary>
    /// The one place for a running synchronisation: a new InitializeCloudSave replaces the run
    /// before it.
    /// </summary>
    private readonly SubscriptionSlot _synchronisation = new SubscriptionSlot().AddTo(disposer);
    private readonly CloudSaveLog _log = new(logger);
    private string _remoteSavegameJson = "";

    public IReadOnlyReactiveProperty<CloudSaveStatus> Status => _status;
    public ISavegameMetaDataProvider LocalMetaData => _local;
    public ISavegameMetaDataProvider RemoteMetaData => _remote;

    public IObservable<Unit> InitializeCloudSave() => Observable.Create<Unit>(observer =>
    {
        _status.Value = CloudSaveStatus.Syncing;
        if (ValidateConnection() is { } error)
        {
            _status.Value = CloudSaveStatus.Error;
            observer.OnError(new CloudSaveSyncException(error));
        }
        else
        {
            _synchronisation.Replace(() => Synchronise().Subscribe(observer.OnNext, observer.OnError, observer.OnCompleted));
        }

        // A subscriber who leaves does not stop the run, which belongs to _synchronisation.
        return Disposable.Empty;
    });

    public IObservable<Unit> TakeLocal() => Observable.Create<Unit>(observer =>
    {
        // Offline the upload would wait in the queue, and overwrite whatever the cloud holds long after the panel reported a failure.
        var (upload, failure) = network.IsConnected.Value
            ? (saver.ForceUpload(savegame), CloudSaveError.UploadFailed)
            : (Promise.Reject(new IOException("The device is offline.")), CloudSaveError.NoInternet);
        Report(upload, observer, CloudSaveDecision.Upload, failure);
        return Disposable.Empty;
    });

    public IObservable<Unit> TakeRemote() => Observable.Create<Unit>(observer =>
    {
        // Copied once, so that the version check and ReplaceLocal use the same pair even if a new
        // synchronisation changes the fields meanwhile.
        var (text, version) = (_remoteSavegameJson, _remote.CloudSaveVersion);
        if (string.IsNullOrWhiteSpace(text))
        {
            observer.OnError(new CloudSaveSyncException(CloudSaveError.RemoteSavegameInvalid));
            return Disposable.Empty;
        }

        // Adopting a version lets the next upload replace it, so it must be the version of a text that this device really takes over.
        var waiting = new BooleanDisposable();
        // CanLoad comes first, so a text that cannot be loaded never gets its version adopted. If
        // the text came with version 7 and the cloud now holds 8, the check refuses: nothing is
        // stored and the old text is not applied.
        var adoption = storage.CanLoad(text)
            ? saver.SyncCloudSaveVersion(current => current == version && !waiting.IsDisposed)
            : Promise.Reject(new InvalidDataException("The cloud savegame cannot be loaded."));
        Report(adoption, observer, CloudSaveDecision.Download, CloudSaveError.RemoteSavegameInvalid, () => storage.ReplaceLocal(text));
        // Disposing this does not cancel the request; it makes the check above refuse the version
        // when the answer arrives.
        return waiting;
    });

    public void SetStatusSynced() => Pretend(CloudSaveStatus.Synced);

    public void SetStatusConflict() => Pretend(CloudSaveStatus.Conflict);

    /// <summary>
    /// Concat starts a step after the one before has completed, and the order matters: the player
    /// id comes before the requests, the meta data before the download, and both sides before the
    /// comparison. The first failure skips the rest. LastAsync turns the values of the steps into
    /// one.
    /// </summary>
    private IObservable<Unit> Synchronise() => Observable.Concat(
            Step("Install", CloudSaveError.NoTavelinId, () => installation.Install().ToObservable()),
            Step("LinkAccounts", CloudSaveError.NoAccountLinked, accountLink.LinkAccounts),
            Step("GetLocalMetaData", CloudSaveError.LocalSavegameMetaDataInvalid, () => Observable.Return(Unit.Default)
                .Do(_ => DescribeCurrentSavegame(_local))),
            Step("GetRemoteMetaData", CloudSaveError.RemoteSavegameMetaDataInvalid, GetRemoteMetaData),
            Step("TryGetRemoteSavegame", CloudSaveError.DownloadFailed, TryGetRemoteSavegame),
            Step("UpdateCloudSaveStatus", CloudSaveError.Unknown, UpdateCloudSaveStatus))
        .LastAsync()
        .Do(Do.Nothing, error => _log.Error(error.Message, error));

    /// <summary>
    /// Defer holds the work back until the step's turn and turns an exception thrown by run into an
    /// error for Catch. Take(1) completes a step whose source stays open after its first value;
    /// without it the next would not start. A CloudSaveSyncException keeps its own code, so
    /// ClientIncompatible from the last step is not flattened to Unknown.
    /// </summary>
    private IObservable<Unit> Step(string name, CloudSaveError failure, Func<IObservable<Unit>> run) => Observable.Defer(run)
        .Take(1)
        .Do(_ => _log.Info(name + " DONE"))
        .Catch((Exception error) => Observable.Throw<Unit>(error as CloudSaveSyncException ?? new CloudSaveSyncException(failure)));

    private void DescribeCurrentSavegame(SavegameMetaDataModel side) =>
        side.Update(SavegameMetaDataDtoFactory.Create(savegame), exists: true, versionStorage.Get());

    private IObservable<Unit> GetRemoteMetaData() => service.GetMetaData().ToObservable().Select(head =>
    {
        // Cleared before the new meta data goes in, so that an old text cannot be paired with a
        // newer version.
        _remoteSavegameJson = "";
        _remote.Update(head);
        // An empty cloud passes, because it gets the default record; meta data that cannot be read
        // gives null and fails here.
        return _remote.IsValid ? Unit.Default : throw new CloudSaveSyncException(CloudSaveError.RemoteSavegameMetaDataInvalid);
    });

    /// <summary>
    /// With an empty cloud the text stays empty, and TakeRemote then reports RemoteSavegameInvalid.
    /// </summary>
    private IObservable<Unit> TryGetRemoteSavegame() => _remote.Exists
        ? service.DownloadSavegameJson().ToObservable().Do(text => _remoteSavegameJson = text).AsUnitObservable()
        : Observable.Return(Unit.Default);

    private IObservable<Unit> UpdateCloudSaveStatus()
    {
        // The connection is checked again because it may have been lost during the steps. A local
        // format version 3 against a remote 4 gives ClientIncompatible. An empty cloud skips these
        // checks, and the detector finds no conflict.
        if (_remote.Exists && (ValidateConnection() ?? ValidateData()) is { } error)
        {
            _status.Value = CloudSaveStatus.Error;
            return Observable.Throw<Unit>(new CloudSaveSyncException(error));
        }

        _status.Value = conflictDetector.HasConflict(_local, _remote) ? CloudSaveStatus.Conflict : CloudSaveStatus.Synced;
        return Observable.Return(Unit.Default);
    }

    /// <summary>
    /// The first missing condition decides the error; null means that all three are met.
    /// </summary>
    private CloudSaveError? ValidateConnection() =>
        !network.IsConnected.Value ? CloudSaveError.NoInternet
        : !installation.IsInstalled.Value ? CloudSaveError.NoTavelinId
        : !auth.IsAuthenticated.Value ? CloudSaveError.NoDevicePlatformAuth
        : null;

    // Both sides' meta data have passed their own steps by now.
    private CloudSaveError? ValidateData() =>
        string.IsNullOrWhiteSpace(_remoteSavegameJson) ? CloudSaveError.RemoteSavegameInvalid
        : _local.Version < _remote.Version ? CloudSaveError.ClientIncompatible
        : null;

    private void Report(IPromise work, IObserver<Unit> observer, CloudSaveDecision decision, CloudSaveError failure, Action? apply = null)
    {
        // The side that the player chose to keep, which is what the event reports.
        var side = decision == CloudSaveDecision.Upload ? _local : _remote;
        work.Then(
            () =>
            {
                observer.OnNext(Unit.Default);
                observer.OnCompleted();
                // Runs after the subscriber has been told, because replacing the savegame reloads
                // the scenes.
                apply?.Invoke();
                events.OnSuccess(decision, side);
            },
            _ =>
            {
                // The subscriber gets the code chosen by the caller, not the underlying error.
                observer.OnError(new CloudSaveSyncException(failure));
                events.OnFailure(decision, side);
            });
    }

    /// <summary>
    /// Fills both sides from the device's savegame, so the panel has data to show without a
    /// request. The downloaded text is left as it was.
    /// </summary>
    private void Pretend(CloudSaveStatus status)
    {
        DescribeCurrentSavegame(_local);
        DescribeCurrentSavegame(_remote);
        _status.Value = status;
    }
}
