namespace Game.Features.RateUs;

/// <param name="RewardDelaySeconds">From the prompt's request to the reward, whatever the player answers.</param>
public sealed record RateUsConfig(double GemRewardAmount, bool ShowStars, bool GiveReward, float RewardDelaySeconds);
