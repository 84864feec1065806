/*
 * Builds the instant cash popup and registers it as a view factory. The template creates the
 * controls, catches references to them through Ref and puts these into a new view, which Kit.Popup
 * joins with the title and the body.
 */
using Game.Art;
using Game.Contexts;
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.RewardedVideo;

namespace Game.Features.InstantCash;

public sealed class InstantCashTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<InstantCashPanelView> Panel = new(() =>
    {
        var title = Kit.Title(Kit.Term("InstantCashTitle")).Ref(out Label titleText);
        // The amount label gets no text here; the panel controller fills it once the amount is
        // above 0.
        var body = Kit.Column(
            Kit.Showcase("icn_gift"),
            Kit.Body(Kit.Term("InstantCashDescription")).Ref(out Label description),
            Kit.Card(Kit.Figure().FontSize(84).OnCard(Theme.CashOnCard).Ref(out Label amount)),
            Kit.Row(
                Kit.Button(Theme.Red, Kit.Term("InstantCashDecline")).FlexWidth().Ref(out ReactiveButton no).Ref(out Label noText),
                RewardedVideoButtonTemplate.Build(AdLocation.InstantCash).FlexWidth().Ref(out RewardedVideoButtonView video)));
        // The out variables are assigned while title and body are built, so the view can only be
        // created after both.
        var view = new InstantCashPanelView
        {
            CashAmountText = amount,
            TitleText = titleText,
            DescriptionText = description,
            RewardedVideoButtonView = video,
            NoButton = no,
            NoButtonText = noText,
        };
        return Kit.Popup(view, title, body);
    });

    protected override void InstallTemplates() => Container.BindViewFactory(Panel);
}
