/*
 * Page that asks whether the player really wants to leave cloud save. Confirming resets the status
 * and closes the panel, where the download and upload pages call the mediator instead.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveCancelStatusView : AbstractCloudSaveConfirmationView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.Cancel;
}

public sealed class CloudSaveCancelStatusController(CloudSaveCancelStatusView view, ICloudSaveStatusDependenciesProvider dependencies)
    : AbstractCloudSaveConfirmationController<CloudSaveCancelStatusView>(
        view, dependencies, UiInteractionGoBackReason.CancelQuitCloudSave, UiInteractionConfirmReason.BackToSettings)
{
    /// <summary>
    /// The conflict page shows this same text in its CancelDescriptionText.
    /// </summary>
    protected override string Description => Texts.CancelCloudSaveDescription;

    protected override void Confirm() => ResetStatusAndClose();

    public sealed class Factory : Factory<CloudSaveCancelStatusView, CloudSaveCancelStatusController>;
}
