/*
 * Presents one item's save record as an observable amount. The identity is read straight from the
 * record, while Amount starts at the saved value and is given a callback that assigns to the
 * record. Change the amount through the property, because the record itself notifies nobody.
 */
using SavegameFramework;

namespace Game.Features.GameItems;

public interface IGameItemPersistence
{
    int Id { get; }
    GameItemType GameItemType { get; }
    int SubType { get; }
    IReactiveProperty<double> Amount { get; }
}

public sealed class GameItemPersistence : AbstractPersistence, IGameItemPersistence
{
    private readonly GameItemSavegame _savegame;

    public GameItemPersistence(GameItemSavegame savegame)
    {
        _savegame = savegame;
        Amount = CreateSyncedProperty(savegame.Amount, value => savegame.Amount = value);
    }

    public int Id => _savegame.Id;
    public GameItemType GameItemType => _savegame.GameItemType;
    public int SubType => _savegame.SubType;
    public IReactiveProperty<double> Amount { get; }

    public sealed class Factory : Factory<GameItemSavegame, GameItemPersistence>;
}
