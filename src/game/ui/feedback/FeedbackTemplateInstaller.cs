/*
 * Builds two feedback views in code, a short banner strip and a full reward panel, and binds them
 * in the container. A template is a lambda that makes the object tree when it is run; Ref captures
 * the parts that the view must drive later, and the view receives them as required properties.
 * InstallTemplates then offers the banner as a single instance and the reward panel through a view
 * factory.
 */
using Game.Art;
using Game.Contexts;
using Game.Features.Feedback.Banner;
using Game.Features.Feedback.Visuals;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Feedback;

public sealed class FeedbackTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<FeedbackBannerView> Banner = new(() =>
    {
        var strip = Kit.Row(Kit.Icon("icn_warning", 72), Kit.Heading().FlexWidth().Ref(out Label text))
            .Padded(48, 12, 48, 12)
            .On(Skin.Panel)
            .Size(888, 156)
            .Offset(0, 300);
        // The strip lets the pointer through, so it does not block what lies under it while it
        // shows. The view gets this same group, because it fades the strip through it.
        var group = new CanvasGroup { BlocksPointer = false };
        return Kit.Screen("FeedbackBanner", SortingLayer.Panels, UiOrder.Banner)
            .With(strip)
            .With(group, new FeedbackBannerView { Text = text, PanelCanvasGroup = group });
    });

    private static readonly ViewTemplate<DefaultFeedbackPanelView> RewardPanel = new(() =>
    {
        var rays = Kit.Picture(Skin.Rays, Theme.Gold.WithAlpha(0.6f)).Size(840).With(new SceneObjectRotation());
        // This button has no picture of its own. It is attached to the whole content node and is
        // the one entry in CloseButtons.
        var anywhere = new ReactiveButton();
        var content = Kit.Node(
            "Reward",
            rays,
            Kit.Icon(null, 384).Ref(out Image icon),
            Kit.Title().FontSize(96).Tint(Theme.Gold).Size(936, 132).Offset(0, 540).Ref(out Label title),
            Kit.Heading().Size(936, 72).Offset(0, 420).Ref(out Label youReceived),
            Kit.Heading().Size(936, 120).Offset(0, -360).Ref(out Label rewardsList),
            Kit.Body().Size(936, 72).Pin(Align.Bottom, 0, 240).Ref(out Label tapToContinue));
        var view = new DefaultFeedbackPanelView
        {
            TitleText = title,
            ContinueText = tapToContinue,
            YouReceivedText = youReceived,
            RewardsListText = rewardsList,
            IconImage = icon,
            CloseButtons = [anywhere],
        };
        return Kit.Panel(view, content.With(anywhere));
    });

    protected override void InstallTemplates()
    {
        Container.BindTemplate(Banner).AsSingle();
        Container.BindViewFactory(RewardPanel);
    }
}
