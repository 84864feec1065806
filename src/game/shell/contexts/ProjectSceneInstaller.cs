/*
 * Fills the Project context in sequence: disposers, data, services, savegame services,
 * loading-error handling and the tracking request.
 */
using Game.Data;
using Game.DevTools;
using Game.Features.SavegameSystem;
using Packages.TrackingAuthorization;
using Services.ClientVersions;

namespace Game.Contexts;

/// <summary>The Project context: data and services that survive the replacement of the savegame.</summary>
public sealed class ProjectSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Project);

        Container.Install<DataInstaller>();
        Container.Install<ServiceInstaller>();
        Container.Install<SavegameServicesInstaller>();
        Container.Install<SavegameLoadingErrorHandlingInstaller>();
        Container.Install<RequestTrackingAuthorizationInstaller>();

        // SystemInformationService.Current is static state outside the container, so a validation
        // run leaves it alone. The resolve has to follow the installers above, one of which binds
        // the version service.
        if (!Container.IsValidating)
        {
            SystemInformationService.Current = new CustomSystemInformationService(Container.Resolve<IClientVersionService>());
        }
    }
}
