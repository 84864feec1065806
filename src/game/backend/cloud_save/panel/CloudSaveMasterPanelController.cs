/*
 * Opens the cloud save panel on top and gives each of its pages a controller. InitializeView takes
 * the page views from the master view, passes each to the factory of its kind and initializes the
 * result. All ten are set up together, whichever page is to show; that choice lies with the
 * selection model.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.CloudSave;

public sealed class CloudSaveMasterPanelController(
    IViewFactory<CloudSaveMasterPanelView> views,
    IPanelControllerDependenciesProvider dependencies,
    CloudSaveCancelStatusController.Factory cancel,
    CloudSaveConflictStatusController.Factory conflict,
    CloudSaveDownloadStatusController.Factory download,
    CloudSaveGenericErrorStatusController.Factory genericError,
    CloudSaveNoInternetStatusController.Factory noInternet,
    CloudSaveGameCenterStatusController.Factory gameCenter,
    CloudSaveGooglePlayStatusController.Factory googlePlay,
    CloudSaveSynchronizedStatusController.Factory synchronized,
    CloudSaveUpdateStatusController.Factory update,
    CloudSaveUploadStatusController.Factory upload)
    : PanelController<CloudSaveMasterPanelView>(views, dependencies, OpenPanelType.OnTop)
{
    /// <summary>
    /// A new page needs a factory and a line here, a property on CloudSaveMasterPanelView and a
    /// page in CloudSaveTemplates.Panel.
    /// </summary>
    protected override void InitializeView()
    {
        cancel.Create(View.CancelStatusView).Initialize();
        conflict.Create(View.ConflictStatusView).Initialize();
        download.Create(View.DownloadStatusView).Initialize();
        genericError.Create(View.ErrorStatusView).Initialize();
        noInternet.Create(View.NoInternetStatusView).Initialize();
        gameCenter.Create(View.GameCenterStatusView).Initialize();
        googlePlay.Create(View.GooglePlayStatusView).Initialize();
        synchronized.Create(View.SynchronizedStatusView).Initialize();
        update.Create(View.UpdateStatusView).Initialize();
        upload.Create(View.UploadStatusView).Initialize();
    }
}
