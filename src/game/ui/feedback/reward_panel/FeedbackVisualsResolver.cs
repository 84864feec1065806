/*
 * Puts the icon lookup behind an interface, so that the panel controller does not depend on the
 * config that does the search.
 */
using Game.Features.Feedback.Configs;
using Game.Features.GameItems;

namespace Game.Features.Feedback.Visuals;

public interface IFeedbackVisualsResolver
{
    Sprite GetIconSprite(GameItemType gameItemType, int subType);
}

public sealed class FeedbackVisualsResolver(GameItemsFeedbackConfig config) : IFeedbackVisualsResolver
{
    public Sprite GetIconSprite(GameItemType gameItemType, int subType) => config.GetIconSprite(gameItemType, subType);
}
