using Game.Features.Shop;
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Game.Features.SavegameSystem;

/// <summary>The factories of the persistences whose records occur many times in one savegame.</summary>
public sealed class PersistenceFactoryInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<PurchasablePackagePersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<IapPackageCollectionPersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<RewardedVideoStatisticPersistence<AdLocation>.Factory>().AsSingle();
    }
}
