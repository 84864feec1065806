/*
 * Page that shows the code and message of a cloud-save error, with one button that closes the
 * panel. Both values come from the error model, and are read at each selection of the page and at
 * each change of the message.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveGenericErrorStatusView : AbstractCloudSaveStatusView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.GenericError;
    public required Label ErrorCodeText { get; init; }
    public required Label ErrorMessageText { get; init; }
    public required CaptionedButton ConfirmButton { get; init; }
}

public sealed class CloudSaveGenericErrorStatusController(
    CloudSaveGenericErrorStatusView view, ICloudSaveStatusDependenciesProvider dependencies, ICloudSaveErrorPanelMediatorModel errors)
    : AbstractCloudSaveStatusController<CloudSaveGenericErrorStatusView>(view, dependencies)
{
    protected override void SetUpView()
    {
        OnClick(View.ConfirmButton, UiInteractionConfirmReason.GenericError, ResetStatusAndClose);

        // After the back key this view is still selected, so the next error does not show it anew.
        errors.ErrorMessage.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        View.TitleText.Text = Texts.SomethingWentWrong;
        View.DescriptionText.Text = Texts.GenericErrorDescription;
        // Read in the same pass as the message. Since the message triggers the refresh, the code
        // has to be set before it for both to belong to the same error.
        View.ErrorCodeText.Text = Texts.ErrorCode(errors.ErrorCode.Value);
        // The message may be null, for which the label is left empty.
        View.ErrorMessageText.Text = errors.ErrorMessage.Value ?? "";
        View.ConfirmButton.Caption.Text = Texts.Confirm;
    }

    public sealed class Factory : Factory<CloudSaveGenericErrorStatusView, CloudSaveGenericErrorStatusController>;
}
