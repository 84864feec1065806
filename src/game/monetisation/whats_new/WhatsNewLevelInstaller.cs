/*
 * Binds the news controller and its repository as single instances, together with the templates
 * for the panel and its pooled messages.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.WhatsNew;

public sealed class WhatsNewLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<WhatsNewController>().AsSingle();
        // Bound as itself too, because the controller asks for the concrete class.
        Container.BindInterfacesAndSelf<WhatsNewRepository>().AsSingle();
    }
}

public sealed class WhatsNewLevelTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates()
    {
        Container.BindViewFactory(WhatsNewTemplate.Panel);
        Container.BindViewPool(WhatsNewTemplate.Message, 0);
    }
}
