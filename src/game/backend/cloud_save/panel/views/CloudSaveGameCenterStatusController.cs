/*
 * Page shown when there is no Game Center connection. It only explains how to connect and offers a
 * way back, without a connect button such as the Google Play page has.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveGameCenterStatusView : AbstractCloudSaveStatusView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.GameCenter;
    public required CaptionedButton BackButton { get; init; }
}

public sealed class CloudSaveGameCenterStatusController(
    CloudSaveGameCenterStatusView view, ICloudSaveStatusDependenciesProvider dependencies)
    : AbstractCloudSaveStatusController<CloudSaveGameCenterStatusView>(view, dependencies)
{
    /// <summary>
    /// Going back leaves cloud save altogether: the click is reported, the status is reset and the
    /// panel closes.
    /// </summary>
    protected override void SetUpView() => OnClick(View.BackButton, UiInteractionGoBackReason.NoGameCenterConnection, ResetStatusAndClose);

    protected override void Localize()
    {
        View.TitleText.Text = Texts.Gamecenter;
        View.DescriptionText.Text = Texts.ConnectGameCenterDescription;
        View.BackButton.Caption.Text = Texts.GoBack;
    }

    public sealed class Factory : Factory<CloudSaveGameCenterStatusView, CloudSaveGameCenterStatusController>;
}
