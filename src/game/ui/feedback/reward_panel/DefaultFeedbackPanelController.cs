/*
 * Drives the panel that shows one received reward. InitializeView sets the fixed texts and changes
 * the icon on each item from the model. Closing the panel completes the item in the model, which
 * runs the stored callback and so lets the reward queue go on.
 */
using Game.Features.Feedback.Items;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Feedback.Visuals;

public sealed class DefaultFeedbackPanelController(
    IViewFactory<DefaultFeedbackPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IFeedbackVisualsResolver visuals,
    IDefaultVisualFeedbackItemModel model,
    ICustomLifecycle closeLifecycle) : PanelController<DefaultFeedbackPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        View.TitleText.Text = "#Success!#";
        View.ContinueText.Text = "#Tap to Continue#";
        View.YouReceivedText.Text = "#You Received:#";
        // The model publishes the item right after asking for the panel and OnReceived does not
        // replay, so the subscription has to be made here, as the view is set up.
        model.OnReceived
            .Subscribe(item => View.IconImage.Sprite = visuals.GetIconSprite(item.RewardItem.GameItemType, item.RewardItem.SubType))
            .AddTo(Disposer);
    }

    // A frame later, so that the next item does not reopen the panel in the middle of its closing.
    protected override void OnClose()
    {
        // Reset comes before the new subscription is added, so it touches only what an earlier
        // close left behind.
        closeLifecycle.Reset();
        MainThread.NextFrame().Subscribe(_ => model.Complete()).AddTo(closeLifecycle);
    }
}
