/*
 * Binds the classes of the cloud-save client to their interfaces, each as a single instance.
 */
namespace Packages.Krobel;

public sealed class KrobelInstaller : Installer
{
    public override void InstallBindings()
    {
        // Its constructor subscribes to the creation of savegames, so it must exist before one is
        // created.
        Container.BindInterfaces<KrobelSavegameService>().AsSingle().Eager();
        Container.BindInterfaces<KrobelSavegameConnection>().AsSingle();
        Container.BindInterfaces<KrobelServerCallRequestFactory>().AsSingle();
        Container.BindInterfaces<CloudSaveVersionStorage>().AsSingle();
        Container.BindInterfaces<VersionDesyncTracker>().AsSingle();
        Container.BindInterfaces<VersionSyncStorage>().AsSingle();
        Container.BindInterfaces<SavegameVersionDesyncEventSource>().AsSingle().Eager();
    }
}
