/*
 * Chooses the model for a stored item by its type, with the currencies going to one factory and
 * NoAds to the other. A type not listed here throws, so a new item type needs a case before its
 * records can be turned into models.
 */
using Game.Features.Currencies;

namespace Game.Features.GameItems;

public interface IGameItemFactory
{
    IGameItemModel CreateGameItem(IGameItemPersistence persistence);
}

public sealed class GameItemFactory(CurrencyModel.Factory currencyFactory, GameItemModel.Factory itemFactory) : IGameItemFactory
{
    public IGameItemModel CreateGameItem(IGameItemPersistence persistence) => persistence.GameItemType switch
    {
        GameItemType.Cash or GameItemType.PremiumCurrency or GameItemType.ConstructionResources => currencyFactory.Create(persistence),
        GameItemType.NoAds => itemFactory.Create(persistence),
        var other => throw new ArgumentOutOfRangeException(nameof(persistence), $"No Factory declared for GameItemType: {other}"),
    };
}
