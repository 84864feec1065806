/*
 * Splits the container bindings for rewarded videos in two: one installer binds the service, the
 * other the analytics, the statistics and the factories for placement models. The service and the
 * statistics are marked Eager; the other bindings are not.
 */
namespace Packages.RewardedVideoService.Runtime;

public sealed class RewardedVideoServiceInstaller<TLocation> : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<RewardedVideoService<TLocation>>().AsSingle().Eager();
}

public sealed class RewardedVideoInstaller<TLocation> : Installer
    where TLocation : struct, Enum
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<RewardedVideoDataPlatformAnalyticsProvider>().AsSingle();
        Container.BindInterfaces<RewardedVideoAnalyticsService>().AsSingle();
        Container.BindInterfacesAndSelf<DefaultRewardedVideoModel<TLocation>.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<RewardedVideoPlacementAvailabilityModel.Factory>().AsSingle();
        Container.BindInterfaces<RewardedVideoStatisticsModel<TLocation>>().AsSingle().Eager();
    }
}
