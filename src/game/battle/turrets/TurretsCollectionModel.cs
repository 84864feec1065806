/*
 * Creates the model of each configured turret once, at construction, and hands out the same
 * instance on each request.
 */
using Game.Features.Facilities;
using Game.Features.IndividualTurrets;

namespace Game.Features.Turrets;

public interface ITurretsCollectionModel
{
    ITurretModel GetTurretModel(int id);
}

public sealed class TurretsCollectionModel(ITurretConfig config, IFacilityCollectionModel facilities, ITurretModelFactory factory)
    : ITurretsCollectionModel
{
    /// <summary>
    /// The facility under each turret id must already exist and implement IIndividualTurretModel,
    /// or the cast fails.
    /// </summary>
    private readonly Dictionary<int, ITurretModel> _turretsById = config.GetAllTurretsIds().ToDictionary(
        id => id,
        id => factory.Create(id, (IIndividualTurretModel)facilities.GetFacility(new FacilityId(FacilityType.Turrets, id))));

    public ITurretModel GetTurretModel(int id) => _turretsById[id];
}
