/*
 * Decides whether rewards are given without a video: AutoGiveReward is true while at least one
 * no-ads item is owned or the cheat switch is on, and follows changes of either.
 */
using Game.Features.GameItems;
using Packages.RewardedVideoService.Runtime;

namespace Game.Features.RewardedVideo;

public interface IRewardedVideoFreeFlagCheatModifier
{
    void SetSkipAds(bool skipAds);
}

/// <summary>Whoever owns a no-ads item gets the rewards without the videos.</summary>
public sealed class RewardedVideoFreeFlagModel
    : AbstractDisposableFeature, IRewardedVideoFreeFlagProvider, IRewardedVideoFreeFlagCheatModifier
{
    private readonly ReactiveProperty<bool> _skipAds = new(false);

    /// <summary>
    /// The cheat switch joins the items as one more flag, so CombineLatest has a source to emit
    /// from even when there is no no-ads item.
    /// </summary>
    public RewardedVideoFreeFlagModel(IGameItemCollectionModel items) =>
        AutoGiveReward = items.OfType(GameItemType.NoAds)
            .Select(item => (IObservable<bool>)item.HasAny)
            .Append(_skipAds)
            .CombineLatest(flags => flags.Contains(true))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);

    public IReadOnlyReactiveProperty<bool> AutoGiveReward { get; }

    public void SetSkipAds(bool skipAds) => _skipAds.Value = skipAds;
}
