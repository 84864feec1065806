/*
 * Registers the stats services, the calculators and their providers with the container.
 * Calculators are bound by their interfaces because the two providers take them as a collection
 * and index them by StatType.
 */
using Game.Features.IndividualTurrets;

namespace Game.Features.Stats;

public sealed class StatsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<GlobalStatCollection>().AsSingle();
        Container.BindInterfaces<ComponentStatCollection>().AsSingle();
        Container.BindInterfaces<GlobalStatValueCalculatorProvider>().AsSingle();

        Container.Bind<ComponentStatModel<FacilityComponentLevel>.Factory>().AsSingle();
        Container.Bind<ComponentStatModelCollection<FacilityComponentLevel>.Factory>().AsSingle();
        Container.BindInterfaces<ComponentStatValueCalculatorProvider<FacilityComponentLevel>>().AsSingle();

        // A new calculator needs a line here to reach its provider. Without one, a facility stat
        // lookup throws, while a global stat falls back to the map or stays at 0.
        Container.BindInterfaces<AmmunitionProductionComponentStatValueCalculator>().AsSingle();
        Container.BindInterfaces<EnergyProductionComponentStatValueCalculator>().AsSingle();
        Container.BindInterfaces<TurretDamagePerShotComponentStatValueCalculator>().AsSingle();
        Container.BindInterfaces<TurretShotsPerSecondComponentStatValueCalculator>().AsSingle();
        Container.BindInterfaces<TurretDamagePerSecondGlobalStatValueCalculator>().AsSingle();
        Container.BindInterfaces<TurretAmountGlobalStatValueCalculator>().AsSingle();

        Container.BindInterfaces<StatTypeMap>().AsSingle();
        Container.BindInterfaces<IndividualTurretStatCollection>().AsSingle();
        Container.BindInterfaces<BottleneckedStatValueProvider>().AsSingle();
        // Bound as the concrete class because OpenStatsPanelView asks for that type.
        Container.Bind<OpenStatsPanelController>().AsSingle();
    }
}
