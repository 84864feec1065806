/*
 * Asks a player who declined to rate the game for feedback instead; RateUsPanelController queues
 * this panel after a no. A yes closes it and starts an e-mail to the support address with the
 * player's stored id in the body, while a no only closes it.
 */
using Game.Features.BackButton;
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.Vessik;
using Packages.ViewFactories.Runtime;
using Services.Localization;

namespace Game.Features.RateUs.Feedback;

public sealed class FeedbackPanelView : QuestionPanelView;

public sealed class FeedbackPanelController(
    IViewFactory<FeedbackPanelView> views,
    IBackButtonService backButton, IPanelControllerDependenciesProvider dependencies, ITavelinIdStorage player)
    : QuestionPanelController<FeedbackPanelView>(views, dependencies, backButton, LocaKeys.FeedbackDescription)
{
    protected override void OnYes()
    {
        Close();
        EmailUtility.SendEmail(
            PublisherConfig.Load().SupportMail,
            LocalizationService.GetTerm(LocaKeys.FeedbackEmailSubject),
            EmailUtility.GetEmailBody(LocalizationService.GetTerm(LocaKeys.FeedbackEmailBody), player.Get()));
    }

    protected override void OnNo() => Close();
}
