/*
 * Wraps the stored item records in persistence objects once, at construction, and finds them by
 * type and sub type.
 */
namespace Game.Features.GameItems;

public interface IGameItemCollectionPersistence
{
    IReadOnlyList<IGameItemPersistence> GameItems { get; }

    IGameItemPersistence this[GameItemType type, int subType] { get; }
}

public sealed class GameItemCollectionPersistence(GameItemCollectionSavegame savegame, GameItemPersistence.Factory factory)
    : IGameItemCollectionPersistence
{
    public IReadOnlyList<IGameItemPersistence> GameItems { get; } = [.. savegame.GameItemSavegames.Select(factory.Create)];

    /// <summary>
    /// Searches the list in stored order, so the first match wins; without a match, First throws
    /// InvalidOperationException.
    /// </summary>
    public IGameItemPersistence this[GameItemType type, int subType] =>
        GameItems.First(item => item.GameItemType == type && item.SubType == subType);

    public sealed class Factory : Factory<GameItemCollectionSavegame, GameItemCollectionPersistence>;
}
