/*
 * Binds the services for building and running behaviour trees as single instances, so that
 * whatever the container creates shares them.
 */
namespace Packages.BehaviourTrees;

public sealed class BehaviourTreeSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<BehaviourTreeModel.Factory>().AsSingle();
        Container.BindInterfaces<DefaultBehaviourTreeTicker>().AsSingle();
        Container.BindInterfaces<DefaultNodeExecutionManagerFactory>().AsSingle();
        Container.BindInterfaces<BehaviourTreeBuilderFactory>().AsSingle();
    }
}
