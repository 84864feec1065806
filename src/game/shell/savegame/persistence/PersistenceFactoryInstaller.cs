/*
 * Registers factories rather than persistences, because the number of records is known only from
 * the savegame. No binding here takes a savegame part: the record arrives with each Create call,
 * as in CollectionPersistence, which asks for an IFactory and calls it once per stored record.
 * Each factory is a single shared instance.
 */
using Game.Features.Durations;
using Game.Features.Facilities;
using Game.Features.GameItems;
using Game.Features.Modules;
using Game.Features.Shop;
using Game.Features.Tutorial.Persistence;
using Game.Features.UnlockableFeature;
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Game.Features.SavegameSystem;

/// <summary>The factories of the persistences whose records occur many times in one savegame.</summary>
public sealed class PersistenceFactoryInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<PurchasablePackagePersistence.Factory>().AsSingle();
        // This collection and the game item collection also have an instance of their own, which
        // PersistenceInstaller binds over a part of the savegame.
        Container.BindInterfacesAndSelf<IapPackageCollectionPersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<GameItemCollectionPersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<GameItemPersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<DurationPersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<FeatureUnlockPersistence.Factory>().AsSingle();
        // The type argument matches that of the statistics collection in PersistenceInstaller.
        Container.BindInterfacesAndSelf<RewardedVideoStatisticPersistence<AdLocation>.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<FacilityPersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<ModulesPersistence.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<TutorialPersistence.Factory>().AsSingle();
    }
}
