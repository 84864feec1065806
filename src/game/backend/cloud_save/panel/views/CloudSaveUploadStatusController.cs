/*
 * Page that asks the player to confirm the upload of the local savegame. It mirrors the download
 * page and differs in its text, its reasons and the mediator call.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveUploadStatusView : AbstractCloudSaveConfirmationView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.Upload;
}

public sealed class CloudSaveUploadStatusController(CloudSaveUploadStatusView view, ICloudSaveStatusDependenciesProvider dependencies)
    : AbstractCloudSaveConfirmationController<CloudSaveUploadStatusView>(
        view, dependencies, UiInteractionGoBackReason.CancelUploadSavegame, UiInteractionConfirmReason.UploadSavegame)
{
    protected override string Description => Texts.UploadCloudSaveDescription;

    /// <summary>
    /// As with the download, the panel stays open and the mediator decides what follows.
    /// </summary>
    protected override void Confirm() => Mediator.ConfirmLocalSave();

    public sealed class Factory : Factory<CloudSaveUploadStatusView, CloudSaveUploadStatusController>;
}
