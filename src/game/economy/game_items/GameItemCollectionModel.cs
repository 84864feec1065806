/*
 * Creates a model for each stored item and serves them by type and sub type, by type, or by model
 * class. The list and the index hold the same instances, and two items with the same type and sub
 * type make construction throw.
 */
namespace Game.Features.GameItems;

public sealed class GameItemCollectionModel : IGameItemCollectionModel
{
    private readonly Dictionary<GameItemType, Dictionary<int, IGameItemModel>> _gameItemsByType;

    public GameItemCollectionModel(IGameItemCollectionPersistence persistence, IGameItemFactory factory)
    {
        All = [.. persistence.GameItems.Select(factory.CreateGameItem)];
        _gameItemsByType = All
            .GroupBy(item => item.GameItemType)
            .ToDictionary(items => items.Key, items => items.ToDictionary(item => item.SubType));
    }

    public IReadOnlyList<IGameItemModel> All { get; }

    /// <summary>
    /// A missing type and a missing sub type both end in null here, and so in the same exception.
    /// </summary>
    public IGameItemModel this[GameItemType type, int subType] => _gameItemsByType.GetValueOrDefault(type)?.GetValueOrDefault(subType)
        ?? throw new ArgumentOutOfRangeException(
            nameof(type), $"Could not find {nameof(IGameItemModel)} for type: {type} with subtype: {subType}");

    /// <summary>
    /// A type without stored items throws here, whereas OfTypes gives an empty sequence.
    /// </summary>
    public IGameItemModel[] OfType(GameItemType type) => [.. _gameItemsByType[type].Values];

    public IEnumerable<IGameItemModel> OfTypes(params IEnumerable<GameItemType> types) =>
        All.Where(item => types.Contains(item.GameItemType));

    public IEnumerable<T> OfType<T>() where T : IGameItemModel => All.OfType<T>();
}
