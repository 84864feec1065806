/*
 * Drives the level strip for the facility selected in the panel, looking each selected id up in
 * the collection and leaving the selling to the base class.
 */
using Game.Features.Facilities;
using Game.Features.Feedback.Banner;

namespace Game.Features.FacilityPanel;

public sealed class FacilityUpgradesComponentController : AbstractUpgradesComponentController
{
    public FacilityUpgradesComponentController(
        IReadOnlyReactiveProperty<FacilityId> selectedFacilityId,
        IFacilityCollectionModel facilities,
        IDisposer disposer,
        IFeedbackBannerModel banner,
        FacilityUpgradesComponentView view)
        : base(view, banner, disposer)
    {
        Follow(selectedFacilityId.Select(facilities.GetFacility));
    }

    protected override void ShowLevel(IUpgradableFacilityModel model, IDisposer lifecycle)
    {
        // The bars are measured against the present cap, so a raised cap shortens them at the same
        // level.
        model.Level.CombineLatest(model.CurrentMaxLevel).Subscribe((level, cap) =>
        {
            View.LevelText.Text = $"Level: {level}/{cap}";
            View.SetLevelProgression(level, cap);
        }).AddTo(lifecycle);
        model.IsMaxed.Subscribe(isMaxed => View.ShowMaxLevelText = isMaxed).AddTo(lifecycle);
        // The two flags differ while modules hold the level down: IsMaxed is false and this one
        // true, which leaves both the button and the label hidden and so brings up the view's
        // hint.
        model.IsMaxedForCurrentModules.Subscribe(isCapped => View.ShowUpgradeButton = !isCapped).AddTo(lifecycle);
    }

    public sealed class Factory
        : Factory<IReadOnlyReactiveProperty<FacilityId>, FacilityUpgradesComponentView, FacilityUpgradesComponentController>;
}
