/*
 * Lets a tester show a rewarded video for a chosen placement and turn ad skipping on or off; the
 * flag is read from its provider but written through a separate modifier.
 */
using System.ComponentModel;
using Game.Features.RewardedVideo;
using Packages.Promises;
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Game.DevTools;

[ColorCategory("Rewarded Video", CategoryColors.RewardedVideo)]
public sealed class RewardedVideoCheatContainer : AbstractCheatContainer
{
    private readonly IRewardedVideoCollectionModel<AdLocation> _videos;
    private readonly IRewardedVideoFreeFlagProvider _freeFlag;
    private readonly IRewardedVideoFreeFlagCheatModifier _freeFlagModifier;

    public RewardedVideoCheatContainer(
        IDisposer disposer,
        IRewardedVideoCollectionModel<AdLocation> videos,
        IRewardedVideoFreeFlagProvider freeFlag,
        IRewardedVideoFreeFlagCheatModifier freeFlagModifier) : base(disposer)
    {
        (_videos, _freeFlag, _freeFlagModifier) = (videos, freeFlag, freeFlagModifier);
        // Pairs the flag with the property name, because the console matches change notices to
        // rows by that name.
        Follow(freeFlag.AutoGiveReward, nameof(SkipAds));
    }

    /// <summary>Starts at 0, which is no placement.</summary>
    [DisplayName("Ad Location"), Sort(1)]
    public AdLocation AdLocation { get; set; }

    [DisplayName("Skip Ads"), Sort(3)]
    public bool SkipAds
    {
        get => _freeFlag.AutoGiveReward.Value;
        set => _freeFlagModifier.SetSkipAds(value);
    }

    [DisplayName("Show Ad"), Sort(2)]
    public void ShowAd()
    {
        // The initial 0 is not a defined member, so a press before a location is chosen ends here
        // instead of looking up a video.
        if (!Enum.IsDefined(AdLocation))
        {
            return;
        }

        _videos[AdLocation].Show(null).Then(response =>
        {
            // Only a finished video is logged; other results pass silently.
            if (response.Result == RewardedVideoResult.Finished)
            {
                EngineLog.Log("Cheat ad shown!");
            }
        });
    }
}
