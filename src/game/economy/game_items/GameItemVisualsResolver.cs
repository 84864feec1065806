/*
 * Fetches an item's icon from the feedback config for the three types that are listed. Other
 * types, NoAds among them, throw before the config is asked, so callers must check the type first.
 */
using Game.Features.Feedback.Configs;

namespace Game.Features.GameItems;

public interface IGameItemVisualsResolver
{
    Sprite GetIconSprite(GameItemType gameItemType, int subType);
}

public sealed class GameItemVisualsResolver(GameItemsFeedbackConfig config) : IGameItemVisualsResolver
{
    public Sprite GetIconSprite(GameItemType gameItemType, int subType) => gameItemType switch
    {
        GameItemType.Cash or GameItemType.PremiumCurrency or GameItemType.ConstructionResources =>
            config.GetIconSprite(gameItemType, subType),
        _ => throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null),
    };
}
