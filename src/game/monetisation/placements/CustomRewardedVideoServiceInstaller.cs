/*
 * Binds the service side of rewarded videos for AdLocation. The ad unit provider is a single
 * instance because MaxAdUnitSelectionModel updates it while MaxAdNetwork listens to it for the id
 * to load.
 */
using Game.Features.RewardedVideo;
using Packages.RewardedVideoService.Max.Runtime.AdNetwork;
using Packages.RewardedVideoService.Runtime;

namespace Services.RewardedVideo;

public sealed class CustomRewardedVideoServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<RewardedVideoServiceInstaller<AdLocation>>();
        Container.BindInterfaces<MaxAdNetwork<AdLocation>>().AsSingle();
        Container.BindInterfaces<MaxMediationAdUnitProvider<AdLocation>>().AsSingle();
        Container.BindInterfaces<InterruptedRewardedAdStorage>().AsSingle();
        Container.BindInterfaces<StandInVideoScreen>().AsSingle();
    }
}
