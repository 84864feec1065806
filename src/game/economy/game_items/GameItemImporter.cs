/*
 * Builds its lookups once, in the constructor, from the item table and the type definition table,
 * and answers later queries from memory. Items are keyed by id, while the consumable and currency
 * flags and the sub type test are keyed by item type. Lookups that find nothing throw
 * KeyNotFoundException, so callers must ask only for ids and types that the tables hold.
 */
using Game.Data;

namespace Game.Features.GameItems;

/// <summary>The item catalogue.</summary>
public interface IGameItemData
{
    IEnumerable<GameItem> All { get; }

    GameItem Get(int id);
    int GetId(GameItemType type, int subType);
    RewardItem CreateRewardItem(int id, double amount);
    bool IsConsumable(GameItemType type);
    bool IsCurrency(GameItemType type);
    bool HasSubType(GameItemType type);
}

public sealed class GameItemImporter : AbstractImporter, IGameItemData
{
    private readonly Dictionary<int, GameItem> _items;
    private readonly Dictionary<GameItemType, GameItemTypeDefinitionsEntity.Param> _definitions;
    private readonly Dictionary<GameItemType, bool> _hasSubType;

    public GameItemImporter(GameItemsEntity items, GameItemTypeDefinitionsEntity definitions)
    {
        // ToDictionary throws on a repeated id, so a table with duplicates fails here and not at a
        // later lookup.
        _items = items.Params.ToDictionary(row => row.Id, row => new GameItem(row.Id, (GameItemType)row.GameItemType, row.SubType));
        _definitions = definitions.Params.ToDictionary(row => (GameItemType)row.GameItemType);
        // Counts the distinct sub types per item type: rows with sub types 0 and 0 give false, 0
        // and 1 give true. A type without an item row gets no entry, so HasSubType throws for it.
        _hasSubType = _items.Values
            .GroupBy(item => item.GameItemType, item => item.SubType)
            .ToDictionary(subTypes => subTypes.Key, subTypes => subTypes.Distinct().Count() > 1);
    }

    public IEnumerable<GameItem> All => _items.Values;

    public GameItem Get(int id) => _items.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No GameItem found with ID [{id}]");

    /// <summary>
    /// Scans the items in turn. The conditional access yields a nullable int that is null only when
    /// nothing matched, so an item whose id is 0 is still found.
    /// </summary>
    public int GetId(GameItemType type, int subType) =>
        All.FirstOrDefault(item => item.GameItemType == type && item.SubType == subType)?.Id
        ?? throw new KeyNotFoundException($"No GameItem found! TYPE [{type}] SUBTYPE [{subType}]");

    public RewardItem CreateRewardItem(int id, double amount)
    {
        var item = Get(id);
        return new RewardItem(item.GameItemType, item.SubType, amount);
    }

    public bool IsConsumable(GameItemType type) => _definitions[type].IsConsumable;

    public bool IsCurrency(GameItemType type) => _definitions[type].IsCurrency;

    public bool HasSubType(GameItemType type) => _hasSubType[type];
}
