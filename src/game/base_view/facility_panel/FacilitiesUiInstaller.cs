/*
 * Registers what the facility panel needs with the container. The panel's controller, its models
 * and the component factories are single instances, while the section controllers and the scroll
 * area controller are transient, so that each request gets an object with its own state.
 */
namespace Game.Features.FacilityPanel;

public sealed class FacilitiesUiInstaller : Installer
{
    public override void InstallBindings()
    {
        // Eager, so the controller exists without anything having to ask for it first.
        Container.BindInterfacesAndSelf<FacilityUpgradePanelController>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<FacilityUpgradePanelOpenModel>().AsSingle();

        // The factory itself is bound here, not the controller that it is nested in, so code that
        // needs such a controller has to ask for the factory.
        Container.Bind<FacilityModulesComponentController.Factory>().AsSingle();
        Container.Bind<FacilityUpgradesComponentController.Factory>().AsSingle();
        // Bound by its interfaces only, so it cannot be requested by its class.
        Container.BindInterfaces<TurretElementSwitchComponentModel>().AsSingle();
        Container.Bind<TurretElementSwitchComponentController.Factory>().AsSingle();
        Container.Bind<FacilityLockedComponentController.Factory>().AsSingle();
        Container.Bind<FacilityProductionComponentController.Factory>().AsSingle();
        Container.Bind<TurretsFacilityStatsComponentController.Factory>().AsSingle();
        Container.Bind<IndividualTurretUpgradesComponentController.Factory>().AsSingle();
        Container.Bind<IndividualTurretModulesComponentController.Factory>().AsSingle();
        Container.Bind<IndividualTurretProductionComponentController.Factory>().AsSingle();

        Container.BindInterfaces<FacilityUpgradeSectionViewFactory>().AsSingle();
        Container.Bind<FacilityUpgradeSectionDependencies>().AsSingle();
        // The three section controllers are bound by class, so a new kind of section needs a
        // binding of its own here.
        Container.Bind<BulletFactoryFacilityUpgradeSectionController>().AsTransient();
        Container.Bind<TurretsFacilityUpgradeSectionController>().AsTransient();
        Container.Bind<EnergyFacilityUpgradeSectionController>().AsTransient();

        Container.Bind<FacilitySelectionScrollAreaController>().AsTransient();
        Container.BindInterfaces<FacilityUpgradePanelSelectionModel>().AsSingle();
        Container.Bind<FacilitySelectionTileController.Factory>().AsSingle();
    }
}
