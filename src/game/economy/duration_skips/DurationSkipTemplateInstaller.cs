/*
 * Builds the skip popup's template and binds the view factories for it and for the timer bubble,
 * from which the controller and the spawners get their views.
 */
using Game.Art;
using Game.Contexts;
using Game.Features.RewardedVideo;
using Packages.ViewFactories.Runtime;
using Services.RewardedVideo;

namespace Game.Features.Durations;

public sealed class DurationSkipTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<DurationSkipPopupPanelView> PopUp = new(() =>
    {
        // The body must be built before the view, because its Ref calls produce the label and the
        // video button that the view requires.
        var body = Kit.Column(
            Kit.Showcase("icn_hammer"),
            Kit.Body(Kit.Term("TimerSkipDescription")),
            Kit.Card(Kit.Row(Kit.Icon("icn_hourglass_64", 84), Kit.Figure().FontSize(72).OnCard().Ref(out Label time)).Gap(12)),
            RewardedVideoButtonTemplate.Build(AdLocation.SkipModuleUpgrade).Width(540).Ref(out RewardedVideoButtonView video));
        var view = new DurationSkipPopupPanelView { TimeLeftText = time, VideoButton = video };
        return Kit.Popup(view, Kit.Title(Kit.Term("TimerSkipTitle")), body);
    });

    protected override void InstallTemplates()
    {
        Container.BindViewFactory(TimerBubbleTemplate.Bubble);
        Container.BindViewFactory(PopUp);
    }
}
