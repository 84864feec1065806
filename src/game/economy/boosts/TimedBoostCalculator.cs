using Game.Features.AdCampaign;
using Packages.Sessions;

namespace Game.Features.Boosts;

public sealed class TimedBoostCalculator(ISessionPersistence session, IAdCampaignModel campaign) : ITimedBoostCalculator
{
    public IReadOnlyReactiveProperty<double> TotalBoostFactor => campaign.Factor;

    // The campaign's own factor, not its current one: a campaign that ended during the absence still boosted part of it.
    public double GetTimedBoostFactor(double idleSeconds) => GetBoostPercentage(idleSeconds) * (campaign.BoostFactor - 1);

    /// <summary>The share of the absence since the last session during which the campaign ran.</summary>
    public double GetBoostPercentage(double idleSeconds)
    {
        if (idleSeconds <= 0)
        {
            return 0;
        }

        double IntoAbsence(DateTime instant) => Math.Clamp((instant - session.SessionEndTimestampUtc).TotalSeconds, 0, idleSeconds);
        return Math.Max(0, IntoAbsence(campaign.EndsAt.Value) - IntoAbsence(campaign.StartsAt.Value)) / idleSeconds;
    }
}
