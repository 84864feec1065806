using Game.Features.Feedback.Items;

namespace Game.Features.Feedback.Strategies;

/// <summary>Shows the item in the reward panel, and ends when the player dismisses it.</summary>
public sealed class DefaultRewardFeedbackCommand(RewardFeedbackItem item, int sortingWeight, IDefaultVisualFeedbackItemModel model)
    : IRewardFeedbackCommand
{
    public int SortingWeight => sortingWeight;

    public void Execute(Action onCompleted) => model.Reward(item, onCompleted);

    public sealed class Factory : Factory<RewardFeedbackItem, int, DefaultRewardFeedbackCommand>;
}
