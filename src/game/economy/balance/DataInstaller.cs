/*
 * Binds the readers and data providers that stand between the balance tables and the rest of the
 * game. Each is bound as a single shared instance behind its interfaces, so the lookups that an
 * importer builds from its table exist once. Importers such as RegionsImporter take their table as
 * a constructor parameter, so they can be resolved only where the bindings of
 * DataConfigAssetInstaller are present too.
 */
using Game.Features.Expansions;
using Game.Features.FacilityData;
using Game.Features.GameItems;
using Game.Features.InstantCash;
using Game.Features.Shop;
using Game.Features.UnlockableFeature;
using Game.Features.Waves;

namespace Game.Data;

/// <summary>The readers of the balance tables.</summary>
public sealed class DataInstaller : Installer
{
    public override void InstallBindings()
    {
        // Takes the list of IImporter in its constructor, so an importer needs a binding under
        // that interface to hear of a stage change.
        Container.BindInterfaces<DataInitializer>().AsSingle();
        Container.BindInterfaces<IapProductCatalogue>().AsSingle();
        Container.BindInterfaces<GameItemImporter>().AsSingle();
        Container.BindInterfaces<GameItemWeightsImporter>().AsSingle();
        Container.BindInterfaces<IgpProductCatalogue>().AsSingle();
        Container.BindInterfaces<StagesImporter>().AsSingle();
        Container.BindInterfaces<RegionsImporter>().AsSingle();
        Container.BindInterfaces<AreasImporter>().AsSingle();
        Container.BindInterfaces<FeatureUnlockImporter>().AsSingle();
        Container.BindInterfaces<InstantCashImporter>().AsSingle();
        Container.BindInterfaces<PrestigeData>().AsSingle();
        Container.BindInterfaces<BulletFactoryRawData>().AsSingle();
        Container.BindInterfaces<TurretsRawData>().AsSingle();
        Container.BindInterfaces<EnergyRawData>().AsSingle();
        Container.BindInterfaces<ExpansionAreaRawData>().AsSingle();
        Container.BindInterfaces<BulletFactoryDataProvider>().AsSingle();
        Container.BindInterfaces<TurretsDataProvider>().AsSingle();
        Container.BindInterfaces<EnergyDataProvider>().AsSingle();
        Container.BindInterfaces<ExpansionAreaDataProvider>().AsSingle();
        // Binds the nested factory, not the provider itself, so consumers get at providers by way
        // of the factory.
        Container.BindInterfaces<EnergyFacilityDataProvider.Factory>().AsSingle();
        Container.BindInterfaces<FacilityUpgradeDataProviderFacade>().AsSingle();
        Container.BindInterfaces<TurretsExpansionAreaRawData>().AsSingle();
        Container.BindInterfaces<TurretsExpansionAreaDataProvider>().AsSingle();
        Container.BindInterfaces<WavesDataProvider>().AsSingle();
    }
}
