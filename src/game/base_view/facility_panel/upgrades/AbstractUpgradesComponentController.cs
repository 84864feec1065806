/*
 * Connects a level strip to whichever facility a stream currently selects. A derived class calls
 * Follow once with its stream; each facility that arrives drops the previous one's subscriptions,
 * then gets the shared selling logic and the derived class's ShowLevel.
 */
using Game.Features.Facilities;
using Game.Features.Feedback.Banner;

namespace Game.Features.FacilityPanel;

/// <summary>Sells the selected facility's next level, once for a tap and over and over while the button is held.</summary>
public abstract class AbstractUpgradesComponentController(
    FacilityUpgradesComponentView view, IFeedbackBannerModel banner, IDisposer disposer)
{
    protected FacilityUpgradesComponentView View => view;

    protected void Follow(IObservable<IFacility> selection)
    {
        // Everything tied to one facility goes into this inner lifecycle. Without the reset on
        // each selection, a tap would also upgrade the facilities selected earlier.
        var lifecycle = CustomLifecycle.Create(disposer);
        selection.Subscribe(facility =>
        {
            lifecycle.Reset();
            Sell(facility.UpgradableModel, lifecycle);
            ShowLevel(facility.UpgradableModel, lifecycle);
        }).AddTo(disposer);
    }

    protected abstract void ShowLevel(IUpgradableFacilityModel model, IDisposer lifecycle);

    private void Sell(IUpgradableFacilityModel model, IDisposer lifecycle)
    {
        var button = view.UpgradeBtn;
        model.Cost.CombineLatest(model.CanAfford, model.IsMaxedForCurrentModules).Subscribe(UpdateCost).AddTo(lifecycle);
        model.CanUpgradeAndAfford.Subscribe(canBuy => button.Interactable = canBuy).AddTo(lifecycle);
        // Taps and the repeats of a held button end in the same call, one attempt each.
        button.OnClickAsObservable().Merge(button.OnDownRampedAsObservable()).Subscribe(_ => model.TryUpgrade()).AddTo(lifecycle);
        // A disabled button stays silent when the level cap, not the cash, is what blocks it.
        button.OnClickNonInteractableAsObservable()
            .Where(_ => !model.CanAfford.Value)
            .Subscribe(_ => banner.ShowBannerForLocaKey("NotEnoughCash"))
            .AddTo(lifecycle);
    }

    /// <summary>
    /// The cap wins over the price, whether or not the cash would suffice.
    /// </summary>
    private void UpdateCost(double cost, bool canAfford, bool isMaxedForCurrentModules) =>
        view.CostText.Text = isMaxedForCurrentModules ? FacilityPanelTexts.MaxLevel : FacilityPanelTexts.Price(cost, canAfford);
}
