using Game.Features.AdCampaign;
using Packages.Sessions;

namespace Game.Features.Boosts;

public sealed class TimedBoostCalculator(ISessionPersistence session, IAdCampaignModel campaign) : ITimedBoostCalculator
{
    public IReadOnlyReactiveProperty<double> TotalBoostFactor => campaign.Factor;

    public double GetTimedBoostFactor(double idleSeconds) => GetBoostPercentage(idleSeconds) * (campaign.Factor.Value - 1);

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
