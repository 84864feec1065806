using Game.Features.GameItems;

namespace Game.Features.Feedback;

public enum RewardFeedbackType
{
    Silent = 0,
    CurrencyParticles = 1,
    Fullscreen = 2,
}

/// <summary>A grant of game items, and how it is shown to the player.</summary>
public sealed record RewardDto(RewardFeedbackType RewardFeedbackType, IRewardItem[] RewardItems);

public sealed record RewardFeedbackItem(IRewardItem RewardItem);
