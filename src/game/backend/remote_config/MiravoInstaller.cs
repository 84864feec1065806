/*
 * Registers the parts of the remote configuration, each as one shared instance. MiravoService uses
 * the factories to make an endpoint with its backend, cache and files for each name. MiravoFile
 * needs a binding for each type of value, since each closed generic type has its own factory.
 */
namespace Packages.Miravo;

public sealed class MiravoInstaller : Installer
{
    public override void InstallBindings()
    {
        // Factories are bound to themselves too, because MiravoService asks for them by their
        // concrete types.
        Container.BindInterfacesAndSelf<Endpoint.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<EndpointBackend.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<EndpointCache.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<MiravoFile<string>.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<MiravoFile<DateTime>.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<MiravoFile<IEnumerable<ConfigurationDto>>.Factory>().AsSingle();
        Container.BindInterfaces<DefaultEndpointProvider>().AsSingle();
        Container.BindInterfaces<MiravoService>().AsSingle();
        Container.BindInterfaces<MiravoFileStorage>().AsSingle();
        Container.BindInterfaces<MiravoConnection>().AsSingle();
        Container.BindInterfaces<MiravoVersionComparer>().AsSingle();
    }
}
