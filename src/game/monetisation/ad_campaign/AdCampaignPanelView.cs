/*
 * Holds the labels, both progress bars and the rewarded-video button of the ad campaign popup.
 * AdCampaignTemplate builds it and fills the required members, and WatchButton reaches through to
 * the button inside RewardedVideoButtonView.
 */
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;

namespace Game.Features.AdCampaign;

public sealed class AdCampaignPanelView : PanelView
{
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label TimeText { get; init; }
    public required Label MaxTimeText { get; init; }
    public required ProgressSlider ProgressBar { get; init; }
    public required ProgressSlider PossibleProgressIfBoostedBar { get; init; }
    public required IRewardedVideoButtonView RewardedVideoButtonView { get; init; }

    public IButton WatchButton => RewardedVideoButtonView.Button;
}
