/*
 * Page that tells the player that the savegame is synchronized, with an extra text about switching
 * platform. It makes no decision, so its one button is usable at once and closes the panel.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveSynchronizedStatusView : AbstractCloudSaveStatusView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.Synchronized;
    public required Label SwitchText { get; init; }
    public required CaptionedButton ConfirmButton { get; init; }
}

public sealed class CloudSaveSynchronizedStatusController(
    CloudSaveSynchronizedStatusView view, ICloudSaveStatusDependenciesProvider dependencies)
    : AbstractCloudSaveStatusController<CloudSaveSynchronizedStatusView>(view, dependencies)
{
    /// <summary>
    /// Reported as AwesomeButton, after its caption, and not with a confirm reason as the button of
    /// the error page is.
    /// </summary>
    protected override void SetUpView() => OnClick(View.ConfirmButton, UiInteractionElementType.AwesomeButton, ResetStatusAndClose);

    protected override void Localize()
    {
        View.TitleText.Text = Texts.Synchronized;
        View.DescriptionText.Text = Texts.SynchronizedDescription;
        View.SwitchText.Text = Texts.IfYouWishToSwitchPlatformDescription;
        View.ConfirmButton.Caption.Text = Texts.Awesome;
    }

    public sealed class Factory : Factory<CloudSaveSynchronizedStatusView, CloudSaveSynchronizedStatusController>;
}
