/*
 * Registers the services that load, convert, save, migrate and repair savegames, each as a single
 * instance. SavegameInstaller takes its loader service, JSON parser and converter by their
 * interfaces, so these bindings must be reachable before it is created. The savers differ from the
 * rest in that each also receives its interval as an argument.
 */
using Game.Features.CloudSave;
using Game.Features.IdleProgression;
using Game.Features.SavegameSystem.Migrations;
using SavegameFramework;
using Services.TimeKeeping;

namespace Game.Features.SavegameSystem;

public sealed class SavegameServicesInstaller : Installer
{
    /// <summary>
    /// The three intervals reach the savers as plain integers, so swapping two of them still
    /// compiles.
    /// </summary>
    public const int LocalSaveIntervalSeconds = 10;
    public const int BackupSaveIntervalSeconds = 15;
    public const int CloudSaveIntervalSeconds = 120;

    public override void InstallBindings()
    {
        // Bound under its own type as well as its interfaces; both lead to the same instance.
        Container.BindInterfacesAndSelf<SavegameAccessLock>().AsSingle();
        Container.BindInterfaces<DefaultSavegamePathProvider>().AsSingle();
        Container.BindInterfaces<CompressedSavegameConverter>().AsSingle();
        Container.BindInterfaces<GzipCompression>().AsSingle();
        Container.BindInterfaces<SavegameFetcherUtility>().AsSingle();
        // Two fetchers share one interface, so a consumer has to ask for one by its LoadingContext
        // id.
        Container.Bind<ISavegameFetcher>().To<AsyncLocalSavegameFetcher>().WithId(LoadingContext.Local).AsSingle();
        Container.Bind<ISavegameFetcher>().To<LocalBackupSavegameFetcher>().WithId(LoadingContext.Backup).AsSingle();
        Container.BindInterfaces<TextSavegameFetcher>().AsSingle();
        Container.BindInterfaces<SavegameLoader>().AsSingle();
        Container.BindInterfaces<AsyncLocalSavegameFileWriter>().AsSingle();
        Container.Bind<SavegameRepair>().AsSingle();
        Container.Bind<RejectedSavegameArchive>().AsSingle();

        // A save of everything runs the savers in this order.
        Container.BindInterfaces<LocalSaver>().AsSingle().WithArguments(LocalSaveIntervalSeconds);
        Container.BindInterfaces<BackupSaver>().AsSingle().WithArguments(BackupSaveIntervalSeconds);
        Container.BindInterfaces<CloudSaveSaver>().AsSingle().WithArguments(CloudSaveIntervalSeconds);

        Container.BindInterfaces<MigrationService>().AsSingle();
        Container.BindInterfaces<MigrationObjectCreator>().AsSingle();
        Container.BindInterfacesAndSelf<SavegameLogger>().AsSingle();
        Container.BindInterfaces<SavegameJsonParser>().AsSingle();
        Container.BindInterfaces<CurrentSavegameVersionProvider>().AsSingle();
        Container.BindInterfaces<SavegameLoaderService>().AsSingle();
        Container.BindInterfaces<SavegameFactory>().AsSingle();
        // JsonSerializerSettingsProvider takes these converters through its constructor, so the
        // two bindings belong together.
        Container.BindInterfaces<JsonConvertersProvider>().AsSingle();
        Container.BindInterfaces<JsonSerializerSettingsProvider>().AsSingle();
        Container.BindInterfaces<ApplicationTimeSavegameFactory>().AsSingle();
        Container.BindInterfaces<IdleSavegameFactory>().AsSingle();
        Container.BindInterfaces<SavegameHardResetService>().AsSingle();
        Container.Install<MigrationInstaller>();
    }
}
