/*
 * Wraps each facility record of the savegame in a persistence object, once, at construction. The
 * facility models take their wrapper from here by kind and id and change their level through it.
 * Records added to the savegame dictionaries later get no wrapper.
 */
namespace Game.Features.Facilities;

public interface IFacilityCollectionPersistence
{
    IFacilityPersistence TurretFacilityPersistence { get; }
    IFacilityPersistence BulletFactoryFacilityPersistence { get; }
    IEnumerable<IFacilityPersistence> EnergyFacilitiesPersistence { get; }
    IEnumerable<IFacilityPersistence> IndividualTurretsPersistence { get; }

    IFacilityPersistence GetEnergyFacilityPersistence(int facilityId);
    IFacilityPersistence GeIndividualTurretsPersistence(int turretId);
}

public sealed class FacilityCollectionPersistence(FacilityCollectionSavegame savegame, FacilityPersistence.Factory factory)
    : IFacilityCollectionPersistence
{
    /// <summary>
    /// Keeps the savegame's keys, which must therefore match the facility ids that the models ask
    /// for.
    /// </summary>
    private readonly Dictionary<int, FacilityPersistence> _energyFacilitiesPersistenceById =
        savegame.EnergyFacilitiesSavegames.ToDictionary(entry => entry.Key, entry => factory.Create(entry.Value));

    private readonly Dictionary<int, FacilityPersistence> _individualTurretsPersistence =
        savegame.IndividualTurretsSavegames.ToDictionary(entry => entry.Key, entry => factory.Create(entry.Value));

    /// <summary>
    /// Initialised once rather than created on each read, so that all callers share one Level
    /// property. Two wrappers over one record would each notify only their own subscribers.
    /// </summary>
    public IFacilityPersistence TurretFacilityPersistence { get; } = factory.Create(savegame.TurretFacilitySavegame);
    public IFacilityPersistence BulletFactoryFacilityPersistence { get; } = factory.Create(savegame.BulletFactoryFacilitySavegame);
    public IEnumerable<IFacilityPersistence> EnergyFacilitiesPersistence => _energyFacilitiesPersistenceById.Values;
    public IEnumerable<IFacilityPersistence> IndividualTurretsPersistence => _individualTurretsPersistence.Values;

    /// <summary>
    /// Throws KeyNotFoundException for an id that had no record when the savegame was wrapped.
    /// </summary>
    public IFacilityPersistence GetEnergyFacilityPersistence(int facilityId) => _energyFacilitiesPersistenceById[facilityId];

    public IFacilityPersistence GeIndividualTurretsPersistence(int turretId) => _individualTurretsPersistence[turretId];
}
