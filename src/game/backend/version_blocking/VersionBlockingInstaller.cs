/*
 * Binds the version check in two halves: the first installer covers the rules and the verdict, the
 * second the panel and the way to the store. The panel controller takes the
 * IVersionBlockingService that the first half provides.
 */
namespace Packages.VersionBlocking;

public sealed class VersionBlockingInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<VersionBlockingStorageManager>().AsSingle();
        Container.BindInterfaces<VersionBlockingSanitizer>().AsSingle();
        Container.Bind<IVersionComparer>().To<VersionComparer>().AsSingle();
        Container.BindInterfaces<VersionBlockingConnection>().AsSingle();
        Container.BindInterfaces<VersionBlockingServerState>().AsSingle();
        Container.BindInterfaces<VersionBlockingService>().AsSingle();
    }
}

public sealed class VersionBlockingDisplayInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<Ui.AppStoreHelper>().AsSingle();
        Container.BindInterfaces<VersionBlockingPanelController>().AsSingle();
    }
}
