/*
 * Indexes the currency items by type, and cash by stage.
 */
using Game.Features.GameItems;
using Game.Features.GameWorld;

namespace Game.Features.Currencies;

public sealed class CurrencyCollectionModel(IGameItemCollectionModel gameItems, IGameItemData itemData, IGameWorldModel world)
    : ICurrencyCollectionProvider
{
    /// <summary>
    /// Cash is left out because it has an item per stage; several items with the same currency type
    /// would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<CurrencyType, ICurrencyModel> _models = gameItems
        .OfTypes([.. Enum.GetValues<GameItemType>().Where(type => type != GameItemType.Cash && itemData.IsCurrency(type))])
        .Cast<ICurrencyModel>()
        .ToDictionary(currency => currency.CurrencyType);

    public IReadOnlyDictionary<StageId, ICurrencyModel> Cash { get; } =
        gameItems.OfType(GameItemType.Cash).ToDictionary(item => (StageId)item.SubType, item => (ICurrencyModel)item);

    /// <summary>
    /// The stage is read on each call, so asking for Cash after a stage change gives another model.
    /// </summary>
    public ICurrencyModel this[CurrencyType type] => type == CurrencyType.Cash ? Cash[world.Stage] : _models[type];

    public ICurrencyModel this[StageId stage] => Cash[stage];
}
