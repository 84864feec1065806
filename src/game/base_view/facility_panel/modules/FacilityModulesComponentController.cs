/*
 * Runs the modules strip for the facility selected in the panel. It turns the selected id into a
 * facility and passes the stream to Follow in the base class, which does the binding; what remains
 * here is the wording of a refused start.
 */
using Game.Features.Facilities;
using Game.Features.Feedback.Banner;
using Game.Features.Workers;

namespace Game.Features.FacilityPanel;

public sealed class FacilityModulesComponentController : AbstractModulesComponentController
{
    public FacilityModulesComponentController(
        IReadOnlyReactiveProperty<FacilityId> selectedFacilityId,
        IFacilityCollectionModel facilities,
        FacilityModulesComponentView view,
        ILogger logger,
        IWorkerCollectionModel workers,
        IFeedbackBannerModel banner,
        IDisposer disposer)
        : base(view, logger, workers, banner, disposer)
    {
        Follow(selectedFacilityId.Select(facilities.GetFacility));
    }

    /// <summary>
    /// Busy workers are named first, even if the facility's level is too low as well. The second
    /// banner asks for the highest level that the present modules allow.
    /// </summary>
    protected override void ExplainRefusal(IFacility facility, bool isUsingAllWorkers)
    {
        if (isUsingAllWorkers)
        {
            Banner.ShowBannerForLocaKey("AllWorkersCurrentlyOccupied");
        }
        else if (!facility.UpgradableModel.IsMaxedForCurrentModules.Value)
        {
            Banner.ShowBannerForLocaKey("ModuleUnlockRequiresFacilityMaxLevel");
        }
    }

    public sealed class Factory
        : Factory<IReadOnlyReactiveProperty<FacilityId>, FacilityModulesComponentView, FacilityModulesComponentController>;
}
