/*
 * Lays out the idle cash pop-up and registers it as the template for IdleCashPopUpView. The
 * elements that change are captured by Ref into locals while the layout is built, and those locals
 * are then handed to the view. Description and claim texts come from localization terms here,
 * whereas the title and the figures are left for IdleCashPopUpController to fill.
 */
using Game.Art;
using Game.Contexts;
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.RewardedVideo;

namespace Game.Features.IdleProgression;

public sealed class IdleProgressTemplateInstaller : AbstractTemplateInstaller
{
    /// <summary>
    /// The template is shared, but the elements are created inside the lambda, so each run of it
    /// builds its own set.
    /// </summary>
    private static readonly ViewTemplate<IdleCashPopUpView> PopUp = new(() =>
    {
        var title = Kit.Title().Ref(out Label titleText);
        var body = Kit.Column(
            Kit.Showcase("icn_cash_pile"),
            Kit.Body(Kit.Term("IdleCashDescription")),
            Kit.Card(
                Kit.Row(Kit.Icon("icn_cash_64"), Kit.Figure().FontSize(84).OnCard(Theme.CashOnCard).Ref(out Label cash)).Gap(12),
                Kit.Row(Kit.Icon("icn_zombie", 60), Kit.Figure().FontSize(44).OnCard().Ref(out Label waves)).Gap(12)),
            Kit.Well(
                Kit.Row(
                    Kit.Icon("icn_clock", 60),
                    Kit.Figure().FontSize(44).Ref(out Label time),
                    Kit.Spacer(),
                    Kit.Note().OneLine().Ref(out Label maxTime)).Gap(12),
                Kit.ProgressBar(Theme.Gold).Ref(out ProgressSlider progress)),
            Kit.Row(
                Kit.Button(Theme.Orange, Kit.Term("IdleCashClaim")).FlexWidth().Ref(out ReactiveButton claim),
                RewardedVideoButtonTemplate.Build(AdLocation.IdleCash).FlexWidth().Ref(out RewardedVideoButtonView video)));
        // The locals are assigned as the title and body expressions are evaluated, so the view can
        // only be created after both.
        var view = new IdleCashPopUpView
        {
            TitleText = titleText,
            IdleCashText = cash,
            IdleWaveProgressionText = waves,
            IdleTimeText = time,
            MaxIdleTimeText = maxTime,
            ContinueButton = claim,
            RewardedVideoButtonView = video,
            ProgressBar = progress,
        };
        // Built as not closable, which leaves the claim and video buttons as the choices in this
        // layout.
        return Kit.Popup(view, title, body, closable: false);
    });

    protected override void InstallTemplates() => Container.BindViewFactory(PopUp);
}
