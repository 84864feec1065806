/*
 * Binds the endpoint provider and the service to their interfaces, one shared instance of each.
 */
namespace Packages.Tulven;

public sealed class TulvenInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<TulvenEndpointProvider>().AsSingle();
        Container.BindInterfaces<TulvenService>().AsSingle();
    }
}
