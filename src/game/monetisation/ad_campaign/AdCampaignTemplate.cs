using Game.Art;
using Game.Features.RewardedVideo;
using Services.RewardedVideo;

namespace Game.Features.AdCampaign;

public static class AdCampaignTemplate
{
    public static ViewTemplate<AdCampaignPanelView> Panel { get; } = new(() =>
    {
        var title = Kit.Title();
        var bar = Kit.Node(
                "Boost time",
                Kit.Picture(Skin.Capsule, Theme.Gold.WithAlpha(0.8f)).Inset(9).Ref(out Image possible),
                Kit.Picture(Skin.Capsule, Theme.Orange).Inset(9).Ref(out Image progress),
                Kit.Figure().FontSize(42).Ref(out Label time))
            .On(Skin.Pill)
            .Height(84);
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
            ProgressBarFill = progress,
            PossibleProgressIfBoostedBarFill = possible,
            RewardedVideoButtonView = watch,
        };
        return Kit.Popup(view, title, body);
    });
}
