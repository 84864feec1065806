/*
 * Describes one turret to the facility base class: its identity, unlock condition, stored state,
 * modules and stats. What it adds itself is the stored element colour and the registration as an
 * active turret. The nested Factory creates a turret from its id.
 */
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.Modules;
using Game.Features.Stats;
using Game.GameLoops.Core;

namespace Game.Features.IndividualTurrets;

public interface IIndividualTurretModelFactory : IFactory<int, IIndividualTurretModel>;

/// <summary>One turret as a facility. Turret n is unlocked when the turret track has reached n.</summary>
public sealed class IndividualTurretModel : AbstractFacilityModel, IIndividualTurretModel
{
    /// <summary>
    /// One id serves as facility index, component id and persistence key. With an unlocked count of
    /// 2, turrets 1 and 2 are unlocked and 3 is not. IdleWaveProgressCalculator reads
    /// TurretShotsPerSecond from the turrets, so that stat has to stay in the list.
    /// </summary>
    public IndividualTurretModel(
        int id,
        ITurretsDataProvider data,
        ITurretsModuleFactory modulesFactory,
        IFacilityCollectionPersistence facilities,
        IIndividualTurretsPersistence colors,
        IIndividualTurretStatCollection turretStats,
        IndividualTurretsUnlockModel unlockModel,
        Dependencies dependencies)
        : base(
            new FacilityId(FacilityType.Turrets, id),
            componentId: id,
            unlockModel.UnlockedTurretsCount.Select(count => count >= id),
            facilities.GeIndividualTurretsPersistence(id),
            data,
            modulesFactory.Create,
            [ComponentStatType.TurretDamagePerShot, ComponentStatType.TurretShotsPerSecond],
            dependencies)
    {
        // The persistence keeps this property and writes its changes to the savegame, so the model
        // needs no saving of its own.
        TurretType = colors.GetTurretTypeProperty(id);

        // An activation is never undone: a turret, once unlocked, stays so.
        IsUnlocked.IfTrue().Subscribe(_ => turretStats.ActivateTurret()).AddTo(dependencies.Disposer);
    }

    public int Id => FacilityId.FacilityIndex;
    public IReactiveProperty<ColorType> TurretType { get; }

    public sealed class Factory : CustomFactory<int, IIndividualTurretModel, IndividualTurretModel>, IIndividualTurretModelFactory;
}
