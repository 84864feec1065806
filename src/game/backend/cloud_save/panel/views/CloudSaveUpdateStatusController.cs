/*
 * Page shown when the game has to be updated before cloud save can be used. The player can go
 * back, which closes the panel, or open the store through the store service.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveUpdateStatusView : AbstractCloudSaveStatusView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.Update;
    public required CaptionedButton BackButton { get; init; }
    public required CaptionedButton UpdateButton { get; init; }
}

public sealed class CloudSaveUpdateStatusController(
    CloudSaveUpdateStatusView view, ICloudSaveStatusDependenciesProvider dependencies, ICloudSaveOpenExternalStoreService store)
    : AbstractCloudSaveStatusController<CloudSaveUpdateStatusView>(view, dependencies)
{
    protected override void SetUpView()
    {
        OnClick(View.BackButton, UiInteractionGoBackReason.GameNeedsUpdate, ResetStatusAndClose);
        // Opening the store leaves the status and the panel as they are, so the player finds this
        // page again on return.
        OnClick(View.UpdateButton, UiInteractionElementType.UpdateButton, store.Open);
    }

    protected override void Localize()
    {
        View.TitleText.Text = Texts.Update;
        View.DescriptionText.Text = Texts.UpdateGameVersionDescription;
        View.BackButton.Caption.Text = Texts.GoBack;
        // Uses the same text as the title, so a change to it shows in both places.
        View.UpdateButton.Caption.Text = Texts.Update;
    }

    /// <summary>
    /// Both buttons wait here, the way back included.
    /// </summary>
    protected override void OnShow() => HoldBack(View.BackButton, View.UpdateButton);

    public sealed class Factory : Factory<CloudSaveUpdateStatusView, CloudSaveUpdateStatusController>;
}
