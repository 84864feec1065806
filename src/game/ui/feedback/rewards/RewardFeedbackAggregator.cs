using Game.Features.Feedback.Strategies;
using Game.Features.GameItems;

namespace Game.Features.Feedback;

public interface IRewardFeedbackAggregator
{
    IEnumerable<IRewardFeedbackCommand> Process(RewardDto reward);
}

/// <summary>Merges the items of a reward that share type and sub-type, and makes one command for each.</summary>
public sealed class RewardFeedbackAggregator(IFeedbackVisualsCommandFactory commandFactory) : IRewardFeedbackAggregator
{
    public IEnumerable<IRewardFeedbackCommand> Process(RewardDto reward) => reward.RewardItems
        .GroupBy(item => item.GameItemType)
        .SelectMany(ofType => ofType.GroupBy(item => item.SubType, (subType, items) => Merge(ofType.Key, subType, items)))
        .Select(item => commandFactory.Create(item, reward.RewardFeedbackType))
        .ToArray();

    // Gems merge like the rest: the gem packs ask for feedback, and an error here would leave a pack's later purchases unconfirmed.
    private static RewardFeedbackItem Merge(GameItemType gameItemType, int subType, IEnumerable<IRewardItem> items) =>
        new(new RewardItem(gameItemType, subType, items.Sum(item => item.Amount)));
}
