/*
 * Registers the cloud-save panel with the dependency container: the models, the payload factory,
 * the master controller and a controller factory for each status page. Every binding in the first
 * installer is a single instance, so a page and the code that opens or reports on the panel work
 * on the same models. The second installer registers the panel's view template.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.CloudSave;

public sealed class CloudSaveUiInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<CloudSaveStatusDependenciesProvider>().AsSingle();
        Container.BindInterfaces<CloudSavePanelStatusSelectionModel>().AsSingle();
        Container.BindInterfaces<CloudSavePanelPanelMediatorModel>().AsSingle();
        Container.BindInterfaces<CloudSaveErrorPanelMediatorModel>().AsSingle();
        Container.BindInterfaces<OpenCloudSavePanelModel>().AsSingle();
        Container.BindInterfaces<CloudSaveAnalyticsModel>().AsSingle();
        Container.BindInterfaces<UiInteractionPayloadFactory>().AsSingle();
        // Bound under its own type as well as its interfaces, and the one binding here that is
        // marked Eager.
        Container.BindInterfacesAndSelf<CloudSaveMasterPanelController>().AsSingle().Eager();

        // Each status page has its own nested Factory class, and a new page needs its factory
        // added to this list of ten.
        Container.BindInterfacesAndSelf<CloudSaveCancelStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveConflictStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveDownloadStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveGenericErrorStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveNoInternetStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveGameCenterStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveGooglePlayStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveSynchronizedStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveUpdateStatusController.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<CloudSaveUploadStatusController.Factory>().AsSingle();
    }
}

public sealed class CloudSaveUiTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => Container.BindViewFactory(CloudSaveTemplates.Panel);
}
