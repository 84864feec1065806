/*
 * Declares the personalized-ads popup and the template that builds it: a shield, the description
 * and a row with a red refusal and a green acceptance button. Refusing is wired as a close button,
 * while acceptance is only exposed, so the code using the view must react to it.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;
using Services.Localization;

namespace Game.Features.PersonalizedAds;

public sealed class PersonalizedAdsPanelView : PanelView
{
    public required IButton AcceptButton { get; init; }
}

public static class PersonalizedAdsPanelTemplate
{
    public static ViewTemplate<PersonalizedAdsPanelView> Panel { get; } = new(() =>
    {
        // Building the body also fills reject and accept through Ref, so it has to come before the
        // view that uses them.
        var body = Kit.Column(
            Kit.Showcase("icn_shield"),
            Kit.Body(Kit.Term(LocaKeys.PersonalizedAdsDescription)),
            Kit.Row(
                Kit.Button(Theme.Red, Kit.Term(LocaKeys.NoThanks)).FlexWidth().Ref(out ReactiveButton reject),
                Kit.Button(Theme.Green, Kit.Term(LocaKeys.YesPlease)).FlexWidth().Ref(out ReactiveButton accept))).Gap(36);
        var view = new PersonalizedAdsPanelView { AcceptButton = accept };
        var popup = Kit.Popup(view, Kit.Title(Kit.Term(LocaKeys.PersonalizedAdsHeadline)), body, closable: false);
        view.CloseButtons = [reject];
        return popup;
    });
}
