/*
 * Binds one panel service, and a dependencies provider that is copied into child containers so
 * that each context supplies its own disposer.
 */
namespace Packages.GUIFramework.Runtime;

public sealed class GuiFrameworkInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<PanelManagementService>().AsSingle();
        Container.Bind<IPanelControllerDependenciesProvider>().To<PanelControllerDependenciesProvider>().AsSingle().CopiedIntoChildren();
    }
}
