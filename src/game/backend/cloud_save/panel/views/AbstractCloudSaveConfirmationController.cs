/*
 * Common part of the pages that ask the player to confirm a choice. It wires the two buttons, sets
 * the shared texts and delays the confirm button, while a subclass supplies the description, the
 * confirm action and the two reasons to report.
 */
namespace Game.Features.CloudSave;

/// <summary>Asks whether the player is sure of a choice made in the conflict view.</summary>
public abstract class AbstractCloudSaveConfirmationView : AbstractCloudSaveStatusView
{
    public CaptionedButton BackButton { get; set; } = null!;
    public CaptionedButton ConfirmButton { get; set; } = null!;
}

public abstract class AbstractCloudSaveConfirmationController<TView>(
    TView view,
    ICloudSaveStatusDependenciesProvider dependencies,
    UiInteractionGoBackReason backReason,
    UiInteractionConfirmReason confirmReason) : AbstractCloudSaveStatusController<TView>(view, dependencies)
    where TView : AbstractCloudSaveConfirmationView
{
    protected abstract string Description { get; }

    protected abstract void Confirm();

    protected override void SetUpView()
    {
        // Going back selects no page itself but starts the progress again, with the same mediator
        // call that opening from the settings makes.
        OnClick(View.BackButton, backReason, Mediator.StartCloudSaveProgress);
        OnClick(View.ConfirmButton, confirmReason, Confirm);
    }

    protected override void Localize()
    {
        View.TitleText.Text = Texts.AreYouSure;
        View.DescriptionText.Text = Description;
        View.BackButton.Caption.Text = Texts.GoBack;
        View.ConfirmButton.Caption.Text = Texts.Confirm;
    }

    /// <summary>
    /// Only confirming has to wait; the back button is usable at once.
    /// </summary>
    protected override void OnShow() => HoldBack(View.ConfirmButton);
}
