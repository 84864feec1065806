/*
 * Drives the cloud save panel: its methods either just select a page or start an asynchronous
 * action through Run. Run raises the overlay, sets a time limit and ends in a success or an error
 * callback. The sync ends in OnProcessed, which turns the resulting status into a page, while
 * failures reach the error model, which selects a page for them. Signing in and uploading the
 * local save both lead back into the sync.
 */
using System.Reactive.Concurrency;
using Game.Features.CloudSave.Connections;
using Services.Network;

namespace Game.Features.CloudSave;

public interface ICloudSavePanelMediatorModel
{
    void StartCloudSaveProgress();

    void ConnectDevicePlatform();

    void TakeLocalSave();

    void TakeCloudSave();

    void CancelCloudSave();

    void ConfirmLocalSave();

    void ConfirmCloudSave();
}

public interface ICheatCloudSavePanelMediator
{
    void ForceSynced();

    void ForceConflict();

    void ForceError(CloudSaveError error);
}

/// <summary>Runs the panel's actions, one at a time and behind the loading overlay, and selects the view for their outcome.</summary>
public sealed class CloudSavePanelPanelMediatorModel(
    ICloudSaveStatusModifier cloudSave,
    ICloudSaveDeviceAuthService auth,
    ICloudSavePanelStatusSelectionModel selection,
    ICloudSaveErrorPanelMediatorModel errors,
    ICloudSaveOverlayInputBlockerModel overlay,
    INetworkConnectionProvider network,
    IScheduler scheduler,
    ILogger logger,
    IDisposer disposer) : ICloudSavePanelMediatorModel, ICheatCloudSavePanelMediator
{
    /// <summary>
    /// Calls can wait for ever, offline or for a silent account service, and the overlay blocks the whole game. This is just above
    /// what one cloud request takes to give up by itself, which yields a more telling error.
    /// </summary>
    public static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(35);

    /// <summary>
    /// Holds the subscription of the running action; the next action takes its place.
    /// </summary>
    private readonly SubscriptionSlot _action = new SubscriptionSlot().AddTo(disposer);

    public void StartCloudSaveProgress() => Run(cloudSave.InitializeCloudSave(), OnProcessed, OnFailed);

    /// <summary>
    /// Any failure, a timeout included, is shown as missing platform sign-in. Success goes on to
    /// the sync, which gets a time limit of its own.
    /// </summary>
    public void ConnectDevicePlatform() =>
        Run(auth.Authenticate(silent: false), StartCloudSaveProgress, _ => ForceError(CloudSaveError.NoDevicePlatformAuth));

    /// <summary>
    /// Only opens the page that asks for confirmation; the upload itself waits for
    /// ConfirmLocalSave.
    /// </summary>
    public void TakeLocalSave() => selection.SetStatus(CloudSavePanelStatus.Upload);

    public void TakeCloudSave() => selection.SetStatus(CloudSavePanelStatus.Download);

    public void CancelCloudSave() => selection.SetStatus(CloudSavePanelStatus.Cancel);

    /// <summary>
    /// Syncs again after the upload, so that the new status picks the next page. The overlay stays
    /// up in between.
    /// </summary>
    public void ConfirmLocalSave() => Run(cloudSave.TakeLocal(), StartCloudSaveProgress, OnFailed);

    /// <summary>
    /// No sync follows here and no page is selected, so the overlay has to be lowered explicitly.
    /// </summary>
    public void ConfirmCloudSave() => Run(cloudSave.TakeRemote(), () => overlay.SetIsActive(false), OnFailed);

    public void ForceSynced() => selection.SetStatus(CloudSavePanelStatus.Synchronized);

    public void ForceConflict() => selection.SetStatus(CloudSavePanelStatus.Conflict);

    public void ForceError(CloudSaveError error) => OnFailed(new CloudSaveSyncException(error));

    private void Run(IObservable<Unit> action, Action onDone, Action<Exception> onError)
    {
        // Deferred so that the connection is looked at when the time runs out and not when the
        // action starts.
        var giveUp = Observable.Defer(() => Observable.Throw<Unit>(
            new CloudSaveSyncException(network.IsConnected.Value ? CloudSaveError.Unknown : CloudSaveError.NoInternet)));
        // Raised before subscribing, because an action that finishes at once lowers it again
        // within Subscribe; the other way round it would stay up.
        overlay.SetIsActive(true);
        // onDone hangs on an emitted value and not on completion, so an action has to emit a Unit
        // to count as done.
        _action.Replace(() => action.Timeout(MaxWait, giveUp, scheduler).Subscribe(_ => onDone(), onError));
    }

    private void OnProcessed()
    {
        overlay.SetIsActive(false);
        switch (cloudSave.Status.Value)
        {
            case CloudSaveStatus.Conflict:
                selection.SetStatus(CloudSavePanelStatus.Conflict);
                break;
            case CloudSaveStatus.Synced:
                selection.SetStatus(CloudSavePanelStatus.Synchronized);
                break;
            default:
                // After a sync any other status is unexpected, and the player gets the generic
                // error instead of an unchanged page.
                OnFailed(new CloudSaveSyncException(CloudSaveError.Unknown));
                break;
        }
    }

    private void OnFailed(Exception exception)
    {
        overlay.SetIsActive(false);
        // Foreign exceptions reach the panel only as Unknown, so the log is where their details
        // are kept.
        if (exception is not CloudSaveSyncException)
        {
            logger.Error(exception.Message, exception);
        }

        errors.HandleError(exception as CloudSaveSyncException ?? new CloudSaveSyncException(CloudSaveError.Unknown));
    }
}
