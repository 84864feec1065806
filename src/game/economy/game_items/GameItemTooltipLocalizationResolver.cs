/*
 * Picks a tooltip's body text by item type alone; the sub type is ignored, so all sub types of one
 * type share a text. A type without a case throws, so it needs its own case before a tooltip can
 * describe it.
 */
using Game.Features.Localization;

namespace Game.Features.GameItems;

public interface IGameItemTooltipLocalizationResolver
{
    string Body(GameItemType gameItemType, int subType);
}

public sealed class GameItemTooltipLocalizationResolver : IGameItemTooltipLocalizationResolver
{
    public string Body(GameItemType gameItemType, int subType) => gameItemType switch
    {
        GameItemType.Cash => LocalizationService.ToolTipBodyCash,
        GameItemType.PremiumCurrency => LocalizationService.ToolTipBodyPremiumCurrency,
        GameItemType.NoAds => LocalizationService.ToolTipBodyNoAds,
        _ => throw new ArgumentOutOfRangeException(
            nameof(gameItemType), $"{gameItemType} has not been implemented in {nameof(GameItemTooltipLocalizationResolver)}"),
    };
}
