/*
 * Shows the rating prompt and acts on the answer. Initialize ties two subscriptions to each
 * request from RateUsModel: one opens the panel, the other gives the reward later. A yes asks for
 * the native review, and a no leads on to the feedback panel.
 */
using Game.Features.BackButton;
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.InAppReview;
using Packages.Promises;
using Packages.ViewFactories.Runtime;
using Services.Localization;

namespace Game.Features.RateUs;

public sealed class RateUsPanelController(
    IViewFactory<RateUsPanelView> views,
    IOpenPanelService panels,
    IBackButtonService backButton,
    IRateUsModel model,
    INativeInAppReviewService review,
    IPanelControllerDependenciesProvider dependencies,
    ILogger logger,
    IAppStoreHelper store)
    : QuestionPanelController<RateUsPanelView>(views, dependencies, backButton, LocaKeys.RateUsDescription), IInitializable
{
    public void Initialize()
    {
        model.OnOpenPanel.Subscribe(_ => Open()).AddTo(Disposer);
        // CanReceiveReward is checked after the delay, so two requests in quick succession give
        // one reward: the first turns it off.
        model.OnOpenPanel
            .Delay(TimeSpan.FromSeconds(model.RewardDelaySeconds), MainThread.Scheduler)
            .Where(_ => model.CanReceiveReward.Value)
            .Subscribe(_ => model.ReceiveReward())
            .AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        base.InitializeView();
        View.RewardText.Text = LocalizationService.RateUsReward(model.GemRewardAmount);
        View.RewardVisible = model.CanReceiveReward.Value;
        View.StarsVisible = model.ShowStars;
    }

    protected override void OnYes()
    {
        // Marked as seen before closing, because RateUsModel requests the prompt again on a panel
        // close while the flag is unset.
        model.SetHasSeenPanel();
        Close(skipTransition: true);
        // The handler runs only if the review request fails; the store then opens in its place.
        review.RequestReview().Handle(error =>
        {
            logger.Error("In App Review Failed", error);
            store.OpenPlatformStore();
        });
    }

    protected override void OnNo()
    {
        model.SetHasSeenPanel();
        Close();
        panels.EnqueuePanel<Feedback.FeedbackPanelView>();
    }
}
