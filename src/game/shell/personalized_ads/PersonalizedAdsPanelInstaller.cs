using Game.Contexts;
using Packages.ViewFactories.Runtime;
using Services.Platform;

namespace Game.Features.PersonalizedAds;

/// <summary>Android has no tracking prompt. No context runs this: the savegame has no part for its record.</summary>
public sealed class PersonalizedAdsPanelInstaller(IApplicationPlatformService platform) : Installer
{
    public override void InstallBindings()
    {
        if (!platform.IsAndroid)
        {
            Container.BindInterfaces<PersonalizedAdsPanelModel>().AsSingle();
            Container.BindInterfacesAndSelf<PersonalizedAdsPanelController>().Eager();
        }
    }
}

public sealed class PersonalizedAdsPanelTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates()
    {
        if (!Container.Resolve<IApplicationPlatformService>().IsAndroid)
        {
            Container.BindViewFactory(PersonalizedAdsPanelTemplate.Panel);
        }
    }
}
