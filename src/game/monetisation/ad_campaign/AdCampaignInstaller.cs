/*
 * Registers the ad boost's model and panel controller, and separately the view factory for its
 * panel template.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.AdCampaign;

public sealed class AdCampaignInstaller : Installer
{
    public override void InstallBindings()
    {
        // Eager, so the controller exists without another object having to request it first.
        Container.BindInterfacesAndSelf<AdCampaignPanelController>().AsSingle().Eager();
        Container.BindInterfaces<AdCampaignModel>().AsSingle();
    }
}

public sealed class AdCampaignTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => Container.BindViewFactory(AdCampaignTemplate.Panel);
}
