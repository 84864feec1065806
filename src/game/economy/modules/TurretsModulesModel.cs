/*
 * Gives a turret the shared module logic plus one multiplier for fire rate and one for damage.
 * Both follow the same number of claimed modules, each through its own lookup in the turret data,
 * so a single claim can change both.
 */
using Game.Features.Facilities;
using Game.Features.FacilityData;

namespace Game.Features.Modules;

public interface ITurretsModulesModel : IModulesModel
{
    IReadOnlyReactiveProperty<double> FireRateMultiplier { get; }
    IReadOnlyReactiveProperty<double> DamageMultiplier { get; }
}

public interface ITurretsModuleFactory : IFactory<IModulesUnlockRequirementProvider, IFacilityPersistence, ITurretsModulesModel>;

/// <summary>The modules of any one turret. To analytics, every turret's are those of the first.</summary>
public sealed class TurretsModulesModel : ModulesModel, ITurretsModulesModel
{
    /// <summary>
    /// The id passed to the base is fixed, while level, flag and timer come from the given
    /// persistence. Turrets with persistences of their own therefore progress separately under the
    /// same id.
    /// </summary>
    public TurretsModulesModel(
        IModulesUnlockRequirementProvider requirement,
        IFacilityPersistence facility,
        ITurretsDataProvider data,
        Dependencies dependencies)
        : base(FacilityId.Turrets, requirement, facility, data, dependencies)
    {
        FireRateMultiplier = ByModuleCount(data.GetModulesShotsPerSecondMultiplier);
        DamageMultiplier = ByModuleCount(data.GetModuleDamageMultiplier);
    }

    public IReadOnlyReactiveProperty<double> FireRateMultiplier { get; }
    public IReadOnlyReactiveProperty<double> DamageMultiplier { get; }

    public sealed class Factory
        : CustomFactory<IModulesUnlockRequirementProvider, IFacilityPersistence, ITurretsModulesModel, TurretsModulesModel>,
            ITurretsModuleFactory;
}
