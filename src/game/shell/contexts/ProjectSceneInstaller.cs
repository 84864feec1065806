using Game.DevTools;
using Packages.TrackingAuthorization;
using Services.ClientVersions;

namespace Game.Contexts;

/// <summary>The Project context: data and services that survive the replacement of the savegame.</summary>
public sealed class ProjectSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Project);

        Container.Install<ServiceInstaller>();
        Container.Install<RequestTrackingAuthorizationInstaller>();

        if (!Container.IsValidating)
        {
            SystemInformationService.Current = new CustomSystemInformationService(Container.Resolve<IClientVersionService>());
        }
    }
}
