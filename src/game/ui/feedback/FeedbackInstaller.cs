/*
 * Registers the reward feedback services with the container: the banner, the visual commands and
 * the models that prepare and collect rewards. Each is bound as a single shared instance, mostly
 * under its interfaces alone.
 */
using Game.Features.Feedback.Banner;
using Game.Features.Feedback.Items;
using Game.Features.Feedback.Strategies;
using Game.Features.Feedback.Visuals;

namespace Game.Features.Feedback;

public sealed class FeedbackInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<FeedbackBannerModel>().AsSingle();
        // Eager, like the panel controller below, so that it is created without waiting for
        // another class to ask for it.
        Container.BindInterfaces<FeedbackBannerController>().AsSingle().Eager();
        Container.BindInterfaces<FeedbackVisualsCommandFactory>().AsSingle();
        // Bound under its own type too, so that it can be requested as this particular factory.
        Container.BindInterfacesAndSelf<DefaultRewardFeedbackCommand.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CurrencyParticlesRewardFeedbackCommand.Factory>().AsSingle();
        Container.BindInterfaces<DefaultVisualFeedbackItemModel>().AsSingle();
        Container.BindInterfacesAndSelf<DefaultFeedbackPanelController>().AsSingle().Eager();
        Container.BindInterfaces<FeedbackVisualsResolver>().AsSingle();
        Container.BindInterfaces<RewardPreProcessor>().AsSingle();
        Container.BindInterfaces<RewardFeedbackModel>().AsSingle();
        Container.BindInterfaces<RewardFeedbackAggregator>().AsSingle();
    }
}
