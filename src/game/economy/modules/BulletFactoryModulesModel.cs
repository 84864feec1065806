/*
 * Adds an output multiplier to the shared module logic for the bullet factory. The base class
 * handles buying, building and claiming, while this class turns the number of claimed modules into
 * a multiplier through the facility's data.
 */
using Game.Features.Facilities;
using Game.Features.FacilityData;

namespace Game.Features.Modules;

public interface IBulletFactoryModulesModel : IModulesModel
{
    IReadOnlyReactiveProperty<double> OutputMultiplier { get; }
}

public interface IBulletFactoryModuleFactory
    : IFactory<IModulesUnlockRequirementProvider, IFacilityPersistence, IBulletFactoryModulesModel>;

public sealed class BulletFactoryModulesModel : ModulesModel, IBulletFactoryModulesModel
{
    public BulletFactoryModulesModel(
        IModulesUnlockRequirementProvider requirement,
        IFacilityPersistence facility,
        IBulletFactoryDataProvider data,
        Dependencies dependencies)
        : base(FacilityId.BulletFactory, requirement, facility, data, dependencies)
    {
        // Possible only after the base constructor, which stores the persistence and the disposer
        // that ByModuleCount uses.
        OutputMultiplier = ByModuleCount(data.GetModuleOutputMultiplier);
    }

    public IReadOnlyReactiveProperty<double> OutputMultiplier { get; }

    public sealed class Factory
        : CustomFactory<IModulesUnlockRequirementProvider, IFacilityPersistence, IBulletFactoryModulesModel, BulletFactoryModulesModel>,
            IBulletFactoryModuleFactory;
}
