/*
 * Page shown when there is no Google Play Games connection. The player can go back, which resets
 * the status and closes the panel, or ask the mediator to connect the device platform.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveGooglePlayStatusView : AbstractCloudSaveStatusView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.GooglePlay;
    public required CaptionedButton BackButton { get; init; }
    public required CaptionedButton ConnectButton { get; init; }
}

public sealed class CloudSaveGooglePlayStatusController(
    CloudSaveGooglePlayStatusView view, ICloudSaveStatusDependenciesProvider dependencies)
    : AbstractCloudSaveStatusController<CloudSaveGooglePlayStatusView>(view, dependencies)
{
    protected override void SetUpView()
    {
        OnClick(View.BackButton, UiInteractionGoBackReason.NoGooglePlayGamesConnection, ResetStatusAndClose);
        // Connecting neither closes the panel nor changes the page here, so this page stays until
        // another status is selected. The click is reported as a plain element, without a reason.
        OnClick(View.ConnectButton, UiInteractionElementType.ConnectButton, Mediator.ConnectDevicePlatform);
    }

    protected override void Localize()
    {
        View.TitleText.Text = Texts.Cloudsave;
        View.DescriptionText.Text = Texts.ConnectGoogleDescription;
        View.BackButton.Caption.Text = Texts.GoBack;
        View.ConnectButton.Caption.Text = Texts.Connect;
    }

    public sealed class Factory : Factory<CloudSaveGooglePlayStatusView, CloudSaveGooglePlayStatusController>;
}
