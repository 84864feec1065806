using Services.Localization;
using Game.Features.AdCampaign;
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Hud.AdBoostHud;

/// <summary>Advertises the income boost, and counts it down while it runs.</summary>
public sealed class AdBoostHudController(
    IOpenPanelService panels, IAdCampaignModel campaign, ILanguageService languages, IDisposer disposer)
    : IInjectableViewController<AdBoostHudView>
{
    public void SetView(AdBoostHudView view)
    {
        view.Button.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<AdCampaignPanelView>()).AddTo(disposer);

        // The timer reports every fixed step; the label only changes with the whole second.
        var secondsLeft = campaign.EndsInSeconds.StartWith(0d).DistinctUntilChanged(seconds => (long)seconds);
        campaign.IsActive
            .CombineLatest(secondsLeft, languages.CurrentLanguage, (isActive, seconds, _) => GetText(isActive, seconds))
            .Subscribe(text => view.ButtonText.Text = text).AddTo(disposer);
        campaign.IsAvailable.Subscribe(view.Button.SetActive).AddTo(disposer);
    }

    private string GetText(bool isActive, double secondsLeft) =>
        isActive ? LocalizationService.DurationAdaptive(secondsLeft, useIcon: true) : LocalizationService.CashAdBoost(campaign.BoostFactor);
}
