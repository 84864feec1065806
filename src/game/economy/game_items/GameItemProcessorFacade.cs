/*
 * Passes a reward through the pre-processor and uses that one result for both granting and
 * display, so that the player is shown what was added.
 */
using Game.Features.Feedback;

namespace Game.Features.GameItems;

public interface IGameItemProcessorFacade
{
    /// <summary>Grants a reward: adds its items, then queues its display.</summary>
    void Process(RewardDto reward);
}

public sealed class GameItemProcessorFacade(IGameItemProcessor processor, IRewardFeedbackModel feedback, IRewardPreProcessor preProcessor)
    : IGameItemProcessorFacade
{
    public void Process(RewardDto reward)
    {
        var granted = preProcessor.PreProcess(reward);
        processor.Process(granted.RewardItems);
        // The check reads the incoming reward, not the pre-processed one.
        if (reward.RewardFeedbackType != RewardFeedbackType.Silent)
        {
            feedback.Reward(granted);
        }
    }
}
