/*
 * Page that asks the player to confirm the download of the remote savegame. The buttons, the delay
 * and the shared texts come from the confirmation base class.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveDownloadStatusView : AbstractCloudSaveConfirmationView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.Download;
}

public sealed class CloudSaveDownloadStatusController(CloudSaveDownloadStatusView view, ICloudSaveStatusDependenciesProvider dependencies)
    : AbstractCloudSaveConfirmationController<CloudSaveDownloadStatusView>(
        view, dependencies, UiInteractionGoBackReason.CancelDownloadSavegame, UiInteractionConfirmReason.DownloadSavegame)
{
    protected override string Description => Texts.DownloadCloudsaveDescription;

    /// <summary>
    /// Leaves the panel open, unlike the cancel page; what follows is up to the mediator.
    /// </summary>
    protected override void Confirm() => Mediator.ConfirmCloudSave();

    public sealed class Factory : Factory<CloudSaveDownloadStatusView, CloudSaveDownloadStatusController>;
}
