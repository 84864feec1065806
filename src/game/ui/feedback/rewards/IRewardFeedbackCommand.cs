namespace Game.Features.Feedback.Strategies;

public interface IRewardFeedbackCommand
{
    int SortingWeight { get; }

    /// <summary>Shows the item and calls back exactly once, when the next item may be shown.</summary>
    void Execute(Action onCompleted);
}
