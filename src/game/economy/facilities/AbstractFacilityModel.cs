using Game.Features.FacilityData;
using Game.Features.Modules;
using Game.Features.Stats;

namespace Game.Features.Facilities;

/// <summary>What every kind of facility is assembled from: modules, a level, and the stats that follow from the two.</summary>
public abstract class AbstractFacilityModel : IFacility
{
    /// <param name="componentId">Tells the stat calculators which facility of its kind this is.</param>
    /// <param name="statTypes">The facility's figures; their product is its throughput.</param>
    protected AbstractFacilityModel(
        FacilityId facilityId,
        int componentId,
        IObservable<bool> isUnlocked,
        IFacilityPersistence persistence,
        IFacilityUpgradeDataProvider data,
        Func<IModulesUnlockRequirementProvider, IFacilityPersistence, IModulesModel> createModules,
        ComponentStatType[] statTypes,
        Dependencies dependencies)
    {
        var disposer = dependencies.Disposer;
        FacilityId = facilityId;
        IsUnlocked = isUnlocked.ToReadOnlyReactiveProperty().AddTo(disposer);
        ModulesModel = createModules(dependencies.RequirementFactory.Create(IsUnlocked), persistence);

        // Created before the stats subscribe to the level, so that the next level and the caps are current when they recompute.
        UpgradableModel = dependencies.UpgradableFactory.Create(persistence, ModulesModel, data);

        var componentLevel = UpgradableModel.Level
            .CombineLatest(ModulesModel.Level, (level, modules) => new FacilityComponentLevel(componentId, level, modules))
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        ComponentStatModelCollection = dependencies.StatsFactory.Create(statTypes, componentLevel, disposer);
        StatProgressionModel =
            dependencies.ProgressionFactory.Create(ComponentStatModelCollection, UpgradableModel, ModulesModel, disposer);
        Throughput = statTypes
            .Select(type => ComponentStatModelCollection.GetComponentStatModel(type).UnmodifiedValue)
            .CombineLatest(figures => figures.Aggregate((product, figure) => product * figure))
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
    }

    public IUpgradableFacilityModel UpgradableModel { get; }
    public IModulesModel ModulesModel { get; }
    public FacilityId FacilityId { get; }
    public IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    public IComponentStatModelCollection<FacilityComponentLevel> ComponentStatModelCollection { get; }
    public IFacilityStatProgressionModel StatProgressionModel { get; }
    public IReadOnlyReactiveProperty<double> Throughput { get; }

    protected static IObservable<bool> AlwaysUnlocked => new ReactiveProperty<bool>(true);

    public sealed record Dependencies(
        IModulesUnlockRequirementProviderFactory RequirementFactory,
        IUpgradableFacilityModelFactory UpgradableFactory,
        ComponentStatModelCollection<FacilityComponentLevel>.Factory StatsFactory,
        IFacilityStatProgressionModelFactory ProgressionFactory,
        IDisposer Disposer);
}
