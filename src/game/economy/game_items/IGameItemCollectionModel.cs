/*
 * Finds the player's item models by exact type and sub type, by one or more item types, or by
 * model interface.
 */
namespace Game.Features.GameItems;

public interface IGameItemCollectionModel
{
    IReadOnlyList<IGameItemModel> All { get; }

    IGameItemModel this[GameItemType type, int subType] { get; }

    IGameItemModel[] OfType(GameItemType type);
    IEnumerable<IGameItemModel> OfTypes(params IEnumerable<GameItemType> types);
    IEnumerable<T> OfType<T>() where T : IGameItemModel;
}
