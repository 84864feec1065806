/*
 * Chooses how one reward item is shown, by the reward panel or by particles flying to the HUD, and
 * gives the command the weight of its item type, by which the reward queue is sorted.
 */
using Game.Features.Feedback.Strategies;
using Game.Features.GameItems;

namespace Game.Features.Feedback;

public interface IFeedbackVisualsCommandFactory
{
    IRewardFeedbackCommand Create(RewardFeedbackItem item, RewardFeedbackType rewardFeedbackType);
}

public sealed class FeedbackVisualsCommandFactory(
    DefaultRewardFeedbackCommand.Factory panelCommands,
    CurrencyParticlesRewardFeedbackCommand.Factory particleCommands,
    IGameItemData itemData,
    IGameItemWeightsData weights) : IFeedbackVisualsCommandFactory
{
    public IRewardFeedbackCommand Create(RewardFeedbackItem item, RewardFeedbackType rewardFeedbackType)
    {
        var type = item.RewardItem.GameItemType;
        var weight = weights.GetWeight(type);
        // The particle command converts the item type to a currency, so other items go to the
        // panel and their feedback type is not consulted.
        if (!itemData.IsCurrency(type))
        {
            return panelCommands.Create(item, weight);
        }

        // For a currency only these two types have a command; Silent, like an undefined value,
        // throws.
        return rewardFeedbackType switch
        {
            RewardFeedbackType.Fullscreen => panelCommands.Create(item, weight),
            RewardFeedbackType.CurrencyParticles => particleCommands.Create(item, weight),
            _ => throw new ArgumentOutOfRangeException(nameof(rewardFeedbackType), rewardFeedbackType, null),
        };
    }
}
