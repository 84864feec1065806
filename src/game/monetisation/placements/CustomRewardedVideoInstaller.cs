/*
 * Binds the game's side of rewarded videos for AdLocation: the ad unit selection, the collection
 * of videos and the no-ads flag.
 */
using Packages.RewardedVideoService.Max.Runtime.AdNetwork;
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Game.Features.RewardedVideo.Installation;

public sealed class CustomRewardedVideoInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<RewardedVideoInstaller<AdLocation>>();
        Container.BindInterfaces<MaxAdUnitSelectionModel<AdLocation>>().AsSingle();
        Container.BindInterfaces<DefaultRewardedVideoCollectionModel>().AsSingle();
        Container.BindInterfaces<RewardedVideoFreeFlagModel>().AsSingle();
        // Transient, because each button view has its own controller, whose subscriptions are tied
        // to that view.
        Container.Bind<RewardedVideoButtonController>().AsTransient();
    }
}
