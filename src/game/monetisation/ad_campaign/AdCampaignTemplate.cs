/*
 * Builds the ad campaign popup: a title above a showcase icon, a description, the stacked time
 * bars with the maximum time below, and the watch button for AdLocation.DoubleIncomeBoost. Ref
 * captures the controls while the tree is put together, and AdCampaignPanelView then receives
 * them.
 */
using Game.Art;
using Game.Features.RewardedVideo;
using Services.RewardedVideo;

namespace Game.Features.AdCampaign;

public static class AdCampaignTemplate
{
    private const float BarHeight = 84;

    public static ViewTemplate<AdCampaignPanelView> Panel { get; } = new(() =>
    {
        var title = Kit.Title();
        // The time a video would add shows in gold behind the time left in orange; a paler gold would read as a disabled bar.
        var progress = Kit.ProgressBar(Theme.Orange, BarHeight).Tint(Color.White.WithAlpha(0)).Ref(out ProgressSlider left);
        // The bar of the possible time is the parent; the bar of the time left and the time label
        // are its children, which puts them in front of the gold.
        var bar = Kit.ProgressBar(Theme.Gold, BarHeight)
            .Named("Boost time")
            .Ref(out ProgressSlider possible)
            .With(progress, Kit.Figure().FontSize(42).Ref(out Label time));
        var body = Kit.Column(
            Kit.Showcase("icn_boost"),
            Kit.Body().Ref(out Label description),
            Kit.Column(bar, Kit.Note().Aligned(Align.Right).Ref(out Label maxTime)).Gap(6),
            RewardedVideoButtonTemplate.Build(AdLocation.DoubleIncomeBoost).Width(540).Ref(out RewardedVideoButtonView watch));
        var view = new AdCampaignPanelView
        {
            TitleText = title.Get<Label>(),
            DescriptionText = description,
            TimeText = time,
            MaxTimeText = maxTime,
            ProgressBar = left,
            PossibleProgressIfBoostedBar = possible,
            RewardedVideoButtonView = watch,
        };
        return Kit.Popup(view, title, body);
    });
}
