/*
 * Loads the weight table into a dictionary at construction, where a repeated type throws. Asking
 * for a type without a row throws KeyNotFoundException.
 */
using Game.Data;

namespace Game.Features.GameItems;

public interface IGameItemWeightsData
{
    int GetWeight(GameItemType type);
}

public sealed class GameItemWeightsImporter(GameItemWeightsEntity table) : AbstractImporter, IGameItemWeightsData
{
    private readonly Dictionary<GameItemType, int> _weights =
        table.Params.ToDictionary(row => (GameItemType)row.GameItemType, row => row.Weight);

    public int GetWeight(GameItemType type) => _weights[type];
}
