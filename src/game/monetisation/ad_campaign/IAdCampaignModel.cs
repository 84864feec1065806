/*
 * Splits the ad campaign into a provider that only exposes durations, progress and the boost, and
 * a model that adds availability and the action of watching an ad.
 */
using Game.Features.Boosts;
using Game.Features.Durations;

namespace Game.Features.AdCampaign;

public interface IAdCampaignProvider : IScheduleProvider, IBoostFactorProvider
{
    double MaxDurationSeconds { get; }

    /// <summary>What one video adds.</summary>
    double IncrementSeconds { get; }

    IReadOnlyReactiveProperty<float> Progress { get; }
    IReadOnlyReactiveProperty<float> PossibleProgressIfBoosted { get; }
}

public interface IAdCampaignModel : IAdCampaignProvider
{
    double BoostFactor { get; }
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    void WatchAd();
}
