/*
 * Page shown when there is no internet connection. Its single button leads out of cloud save, and
 * there is no button for another attempt.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveNoInternetStatusView : AbstractCloudSaveStatusView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.NoInternet;
    public required CaptionedButton BackButton { get; init; }
}

public sealed class CloudSaveNoInternetStatusController(
    CloudSaveNoInternetStatusView view, ICloudSaveStatusDependenciesProvider dependencies)
    : AbstractCloudSaveStatusController<CloudSaveNoInternetStatusView>(view, dependencies)
{
    /// <summary>
    /// The button needs no delay, as nothing is overwritten. After the report the status is reset
    /// and the panel closes, so a new attempt starts from the settings.
    /// </summary>
    protected override void SetUpView() => OnClick(View.BackButton, UiInteractionGoBackReason.NoInternetConnection, ResetStatusAndClose);

    protected override void Localize()
    {
        View.TitleText.Text = Texts.NoInternetConnectionTitle;
        View.DescriptionText.Text = Texts.NoInternetConnectionDescription;
        View.BackButton.Caption.Text = Texts.GoBack;
    }

    public sealed class Factory : Factory<CloudSaveNoInternetStatusView, CloudSaveNoInternetStatusController>;
}
