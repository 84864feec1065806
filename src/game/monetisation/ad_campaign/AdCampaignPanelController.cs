/*
 * Fills the ad boost panel and keeps it in step with the model. The texts built from the model's
 * constants are set once, while the remaining time and both bars follow its properties. A click
 * only calls WatchAd; its effect comes back through those same subscriptions, which last as long
 * as the injected lifecycle.
 */
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.AdCampaign;

public sealed class AdCampaignPanelController(
    IViewFactory<AdCampaignPanelView> views,
    IPanelControllerDependenciesProvider dependencies, IAdCampaignModel model, ICustomLifecycle lifecycle)
    : PanelController<AdCampaignPanelView>(views, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        View.TitleText.Text = $"x{model.BoostFactor} Ad Boost";
        View.DescriptionText.Text =
            $"Boost your Cash Income by <color=#FDAB02>{model.BoostFactor}x</color> for {InOneUnit(model.IncrementSeconds)}";
        View.MaxTimeText.Text = $"Max {InOneUnit(model.MaxDurationSeconds)}";

        View.WatchButton.OnClickAsObservable().Subscribe(_ => model.WatchAd()).AddTo(lifecycle);
        // Rewrites the text only when the rounded-up second changes: 59.9 and 59.2 both count as
        // 60, so the second is skipped.
        model.EndsInSeconds
            .DistinctUntilChanged(Math.Ceiling)
            .Subscribe(seconds => View.TimeText.Text = LocalizationService.DurationAdaptive(seconds, false))
            .AddTo(lifecycle);
        model.Progress.Subscribe(progress => View.ProgressBar.Value = progress).AddTo(lifecycle);
        // Shows where the bar would stand after one more video.
        model.PossibleProgressIfBoosted.Subscribe(progress => View.PossibleProgressIfBoostedBar.Value = progress).AddTo(lifecycle);
    }

    private static string InOneUnit(double seconds) => TimeFormatter.ConvertTimeToString(seconds, 1);
}
