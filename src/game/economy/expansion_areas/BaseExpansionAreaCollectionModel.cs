/*
 * Creates an area model for every id in the expansion table as soon as it is constructed and
 * serves them by id. An id that is not in the table throws.
 */
namespace Game.Features.Expansions;

public interface IBaseExpansionAreaCollectionModel
{
    IBaseExpansionAreaModel GetExpansionArea(int id);
    IEnumerable<IBaseExpansionAreaModel> GetAllAreas();
}

public sealed class BaseExpansionAreaCollectionModel(IExpansionAreaRawData rawData, IExpansionAreaModelFactory factory)
    : IBaseExpansionAreaCollectionModel
{
    /// <summary>
    /// Rows beyond the end of the track get a model too; callers tell them apart by IsAvailable.
    /// </summary>
    private readonly Dictionary<int, IBaseExpansionAreaModel> _areas =
        rawData.GetAllExpansionAreasIds().ToDictionary(id => id, factory.Create);

    public IBaseExpansionAreaModel GetExpansionArea(int id) => _areas[id];

    public IEnumerable<IBaseExpansionAreaModel> GetAllAreas() => _areas.Values;
}
