using Game.Features.Feedback.Strategies;

namespace Game.Features.Feedback;

public interface IRewardFeedbackModel
{
    /// <summary>Queues the display of a reward. It changes no amount.</summary>
    void Reward(RewardDto reward);
}

/// <summary>Shows the items of all rewards one at a time, lightest first.</summary>
public sealed class RewardFeedbackModel(IRewardFeedbackAggregator aggregator) : IRewardFeedbackModel
{
    private Queue<IRewardFeedbackCommand> _queue = new();
    private bool _isProcessing;

    public bool IsQueueEmpty => _queue.Count == 0;

    public void Reward(RewardDto reward)
    {
        var commands = aggregator.Process(reward);
        _queue = new Queue<IRewardFeedbackCommand>(_queue.Concat(commands).OrderBy(command => command.SortingWeight));
        if (!_isProcessing)
        {
            TryDequeueNext();
        }
    }

    public bool TryDequeueNext()
    {
        if (IsQueueEmpty)
        {
            return false;
        }

        _isProcessing = true;
        _queue.Dequeue().Execute(() =>
        {
            _isProcessing = false;
            TryDequeueNext();
        });
        return true;
    }
}
