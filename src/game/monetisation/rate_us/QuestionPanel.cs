/*
 * Shared base of the yes-or-no panels in the rating flow. InitializeView ties the buttons to OnYes
 * and OnNo and fills in the texts; the title is common to the panels, while the derived class
 * passes the key of its description.
 */
using Game.Features.BackButton;
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Localization;

namespace Game.Features.RateUs;

public abstract class QuestionPanelView : PanelView
{
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label YesButtonText { get; init; }
    public required Label NoButtonText { get; init; }
    public required IButton YesButton { get; init; }
    public required IButton NoButton { get; init; }
}

/// <summary>A yes-or-no question of the rating flow, which the back key cannot dismiss.</summary>
public abstract class QuestionPanelController<TView>(
    IViewFactory<TView> views, IPanelControllerDependenciesProvider dependencies, IBackButtonService backButton, string descriptionKey)
    : PanelController<TView>(views, dependencies)
    where TView : QuestionPanelView
{
    /// <summary>
    /// A click does not close the panel by itself, so both answers have to call Close; until
    /// OnClose runs, the back key stays off.
    /// </summary>
    protected abstract void OnYes();

    protected abstract void OnNo();

    /// <summary>
    /// An override has to call this base method, or the buttons do nothing and the common texts are
    /// missing.
    /// </summary>
    protected override void InitializeView()
    {
        View.YesButton.OnClickAsObservable().Subscribe(_ => OnYes()).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Subscribe(_ => OnNo()).AddTo(Disposer);
        View.YesButtonText.Text = LocalizationService.Yes;
        View.NoButtonText.Text = LocalizationService.No;
        View.TitleText.Text = LocalizationService.GetTerm(LocaKeys.RateUsTitle);
        View.DescriptionText.Text = LocalizationService.GetTerm(descriptionKey);
    }

    /// <summary>
    /// Switches the shared back-button service, not just this panel, so OnClose has to undo it.
    /// </summary>
    protected override void OnOpen() => backButton.SetIsEnabled(false);

    protected override void OnClose() => backButton.SetIsEnabled(true);
}
