/*
 * Connects one savegame to the features that read and change it. It picks the savegame, binds the
 * eager hand-over of the session part, publishes the loaded event and then binds a persistence for
 * each part. Features reach the data through the persistence interfaces. MetaDataPersistence, for
 * one, writes into the very record it is given, so the parts must come from the savegame instance
 * that gets saved.
 */
using Game.Features.AdCampaign;
using Game.Features.CloudSave;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.GameClock;
using Game.Features.GameItems;
using Game.Features.GameWorld;
using Game.Features.IdleProgression;
using Game.Features.IndividualTurrets;
using Game.Features.RateUs;
using Game.Features.Shop;
using Game.Features.Tutorial.Persistence;
using Game.Features.UnlockableFeature;
using Game.Features.Waves;
using Game.Features.WhatsNew;
using Packages.RewardedVideoService.Runtime;
using Packages.Sessions;
using Services.RewardedVideo;
using Services.TimeKeeping;

namespace Game.Features.SavegameSystem;

/// <summary>Announces the loaded savegame and binds one persistence over each of its parts.</summary>
public sealed class PersistenceInstaller(Savegame loadedSavegame, IGameWorldEventBus eventBus) : Installer
{
    public override void InstallBindings()
    {
        // While the container validates its bindings, the helper supplies the savegame,
        // loadedSavegame stays untouched and no event goes out.
        var savegame = Container.IsValidating ? InjectionValidationHelper.CreateSavegame() : loadedSavegame;
        var data = savegame.Data;

        // Its constructor does all its work and nothing here calls it, hence Eager. It takes the
        // Savegame from the container, not the local variable above.
        Container.BindInterfacesAndSelf<SavegameInjectionManager>().AsSingle().Eager();
        // The stage is fixed here and in the event below, not read from the savegame; keep the two
        // alike.
        Container.BindInterfaces<GameWorldInstallProvider>().AsSingle().WithArguments(StageId.Stage_0);

        // No persistence exists yet, so only the global and Project contexts hear this.
        if (!Container.IsValidating)
            eventBus.PublishSavegameLoaded(StageId.Stage_0);

        // The meta data hangs on the savegame itself, while the parts below come from its Data.
        Bind<MetaDataPersistence>(Argument.Of(savegame.MetaDataSavegame));
        Bind<SessionPersistence>(Argument.Of(data.SessionSavegame));
        Bind<ApplicationTimePersistence>(Argument.Of(data.ApplicationTimeSavegame));
        Bind<IapPackageCollectionPersistence>(Argument.Of(data.IapPackageCollectionSavegame));
        Bind<IgpPackageCollectionPersistence>(Argument.Of(data.IgpPackageCollectionSavegame));
        Bind<GameItemCollectionPersistence>(Argument.Of(data.GameItemCollectionSavegame));
        Bind<FeatureUnlockCollectionPersistence>(Argument.Of(data.FeatureUnlockCollectionSavegame));
        Bind<GameTimePersistence>(Argument.Of(data.GameTimeSavegame));
        Bind<RateUsPersistence>(Argument.Of(data.RateUsSavegame));
        Bind<WhatsNewPersistence>(Argument.Of(data.WhatsNewSavegame));
        Bind<AdCampaignPersistence>(Argument.Of(data.AdCampaignSavegame));
        Bind<CloudSaveNotificationPersistence>(Argument.Of(data.CloudSaveNotificationSavegame));
        Bind<RewardedVideoStatisticsCollectionPersistence<AdLocation>>(Argument.Of(data.RewardedVideoStatisticsCollectionSavegame));
        Bind<IdleProgressionPersistence>(Argument.Of(data.idleProgressionSavegame));
        Bind<BaseExpansionsPersistence>(Argument.Of(data.BaseExpansionsSavegame));
        Bind<TurretsExpansionsPersistence>(Argument.Of(data.TurretsExpansionsSavegame));
        Bind<FacilityCollectionPersistence>(Argument.Of(data.FacilityCollectionSavegame));
        Bind<TutorialCollectionPersistence>(Argument.Of(data.TutorialCollectionSavegame));
        Bind<WavesPersistence>(Argument.Of(data.WavesSavegame));
        Bind<IndividualTurretsPersistence>(Argument.Of(data.IndividualTurretsSavegame));
    }

    /// <summary>
    /// Binds the interfaces only, so a feature must ask for IMetaDataPersistence and not for the
    /// class. With a single instance, all its users share the same reactive properties and see each
    /// other's changes. The part is passed as an argument, so the record types need no binding of
    /// their own.
    /// </summary>
    private void Bind<TPersistence>(Argument part) => Container.BindInterfaces<TPersistence>().AsSingle().WithArguments(part);
}
