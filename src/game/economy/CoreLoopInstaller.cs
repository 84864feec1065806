/*
 * Registers the models, views, controllers and factories of the base with the container, grouped
 * by feature. InstallBindings runs the groups one after another, and some of them pull in further
 * installers at their own place in the sequence. A binding made with BindInterfaces can be
 * requested only through an interface, one made with Bind only by its class, and
 * BindInterfacesAndSelf allows both. AsSingle shares one instance, while AsTransient creates a new
 * one for each request.
 */
using Game.Features.ConstructionBubbles;
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.FacilityPanel;
using Game.Features.IndividualTurrets;
using Game.Features.Level;
using Game.Features.Modules;
using Game.Features.Positions;
using Game.Features.Stats;
using Game.Features.Turrets;
using Game.Features.Waves;
using Game.Features.Workers;
using Game.Features.Zombies;

namespace Game.Contexts;

/// <summary>Binds the whole base in the level context. Eager bindings are created in this order.</summary>
public sealed class CoreLoopInstaller : Installer
{
    public override void InstallBindings()
    {
        // Moving a call moves the eager bindings inside it. As it stands, the bullet factory model
        // is created before the expansion provider, the module bubble spawner, the position facade
        // and the two turret collections.
        InstallFacilityModels();
        InstallExpansions();
        InstallModules();
        InstallFacilityViews();
        InstallBattleSide();
        InstallConstruction();
        InstallIndividualTurrets();
        Container.Install<WavesUiInstaller>();
    }

    /// <summary>
    /// Only the bullet factory model is created up front; the others wait until something asks for
    /// them. The Dependencies bundle is bound by its class, so models must request that type
    /// itself.
    /// </summary>
    private void InstallFacilityModels()
    {
        Container.Bind<AbstractFacilityModel.Dependencies>().AsSingle();
        Container.BindInterfaces<BulletFactoryFacilityModel>().AsSingle().Eager();
        Container.BindInterfaces<TurretFacilityModel>().AsSingle();
        Container.BindInterfaces<EnergyFacilityModel.Factory>().AsSingle();
        Container.BindInterfaces<UpgradableFacilityModel.Factory>().AsSingle();
        Container.BindInterfaces<FacilityStatProgressionModel.Factory>().AsSingle();
        Container.BindInterfaces<FacilityCollectionModel>().AsSingle();
        Container.BindInterfaces<FacilityContributionModel>().AsSingle();
        Container.BindInterfaces<FacilityTypeBottleneckProvider>().AsSingle();
    }

    private void InstallExpansions()
    {
        Container.BindInterfaces<BaseExpansionAreaCollectionModel>().AsSingle();
        Container.BindInterfaces<BaseExpansionAreaModel.Factory>().AsSingle();
        Container.Bind<AbstractAreaExpansionUnlockModel.Dependencies>().AsSingle();
        Container.BindInterfaces<BaseAreaExpansionUnlockModel>().AsSingle();
        Container.BindInterfaces<TurretsExpansionUnlockModel>().AsSingle();
        // Eager although the unlock models above are lazy: whatever its constructor asks for is
        // created along with it.
        Container.BindInterfaces<ExpansionUnlockModelProviderProvider>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<BaseExpansionUnlockBubbleController>().AsSingle();
        Container.BindInterfacesAndSelf<BaseExpansionClaimBubbleController>().AsSingle();
        // Bound by class and created by the container itself, so it starts working without anyone
        // requesting it.
        Container.Bind<BaseExpansionUnlockingBubbleSpawner>().AsSingle().Eager();
        // Transient, so two expansions that each resolve a controller do not share its state.
        Container.Bind<BaseExpansionController>().AsTransient();
        Container.BindInterfaces<BaseExpansionAreaViewCollectionModel>().AsSingle();
    }

    /// <summary>
    /// The module models, requirement providers, data adapters and bubble controllers are bound as
    /// factories: the container shares the factory, and callers obtain the instances through it.
    /// </summary>
    private void InstallModules()
    {
        Container.Bind<ModulesModel.Dependencies>().AsSingle();
        Container.BindInterfaces<BulletFactoryModulesModel.Factory>().AsSingle();
        Container.BindInterfaces<TurretsModulesModel.Factory>().AsSingle();
        Container.BindInterfaces<EnergyModulesModel.Factory>().AsSingle();
        Container.BindInterfaces<ModulesUnlockRequirementProvider.Factory>().AsSingle();
        Container.BindInterfaces<ModuleUpgradeDataAdapter.Factory>().AsSingle();
        Container.BindInterfaces<ModulesCollectionProvider>().AsSingle();
        Container.Bind<ModuleSpeechBubbleSpawner>().AsSingle().Eager();
        Container.BindInterfaces<ModuleUnlockBubbleController.Factory>().AsSingle();
        Container.BindInterfaces<ModuleClaimBubbleController.Factory>().AsSingle();
    }

    private void InstallFacilityViews()
    {
        // First in this group, so it is created ahead of any eager binding that the two installers
        // below may add.
        Container.BindInterfaces<PositionProviderFacade>().AsSingle().Eager();
        Container.BindInterfaces<FacilityViewCollectionModel>().AsSingle();
        Container.Bind<BulletFactoryFacilityController>().AsSingle();
        Container.Bind<TurretFacilityController>().AsSingle();
        // Transient, unlike the two controllers above: the balance rules demand several energy
        // facilities, each with its own FacilityID, but only one set of levels for the bullet
        // factory and the turrets.
        Container.Bind<EnergyFacilityController>().AsTransient();
        Container.Install<BaseViewInstaller>();
        Container.Install<FacilitiesUiInstaller>();
    }

    /// <summary>
    /// The collection is eager and the single turrets come from a factory. Each request for a
    /// TurretController yields a new one, while the view collection, the kill line and the kill
    /// tracker are shared by all who use them.
    /// </summary>
    private void InstallBattleSide()
    {
        Container.BindInterfaces<TurretModel.Factory>().AsSingle();
        Container.BindInterfaces<TurretsCollectionModel>().AsSingle().Eager();
        Container.Bind<TurretController>().AsTransient();
        Container.BindInterfaces<TurretViewCollectionModel>().AsSingle();
        Container.BindInterfaces<TurretKillLineProvider>().AsSingle();
        Container.BindInterfaces<KilledZombiesTracker>().AsSingle();
    }

    private void InstallConstruction()
    {
        // Runs in place, so its bindings come after the battle side and before the individual
        // turrets.
        Container.Install<DurationSkipInstaller>();
        Container.BindInterfaces<WorkerCollectionModel>().AsSingle();
        Container.Bind<WorkersHudController>().AsTransient();
    }

    /// <summary>
    /// The collection and the unlock model are shared state; the two controllers are transient, so
    /// each user gets its own.
    /// </summary>
    private void InstallIndividualTurrets()
    {
        Container.BindInterfaces<IndividualTurretModel.Factory>().AsSingle();
        Container.BindInterfaces<IndividualTurretModelCollection>().AsSingle().Eager();
        Container.Bind<IndividualTurretController>().AsTransient();
        Container.Bind<IndividualTurretsUnlockModel>().AsSingle();
        Container.Bind<IndividualTurretUnlockController>().AsTransient();
    }
}
