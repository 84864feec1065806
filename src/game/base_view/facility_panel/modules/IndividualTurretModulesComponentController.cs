/*
 * Runs a modules strip for the turret the panel was opened at, and can describe in words what its
 * next module brings. The base class does the binding once Follow has the stream of turrets.
 * DescribeNextModule stands apart from that: it reads current values at the time of the call,
 * joins a multiplier and a level gain, and leaves out whichever is empty.
 */
using System.Globalization;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.Feedback.Banner;
using Game.Features.Localization;
using Game.Features.Workers;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

/// <summary>A modules strip that follows the turret the panel was opened at. No section uses it.</summary>
public sealed class IndividualTurretModulesComponentController : AbstractModulesComponentController
{
    /// <summary>
    /// Largest difference at which a multiplier still counts as a whole number, or as no change at
    /// all.
    /// </summary>
    private const double Tolerance = 0.001;

    private readonly IFacilityUpgradeDataProviderFacade _data;

    public IndividualTurretModulesComponentController(
        IFacilityCollectionModel facilities,
        FacilityModulesComponentView view,
        ILogger logger,
        IWorkerCollectionModel workers,
        IFeedbackBannerModel banner,
        IFacilityUpgradeDataProviderFacade data,
        IFacilityUpgradePanelOpenModel openModel,
        IDisposer disposer)
        : base(view, logger, workers, banner, disposer)
    {
        _data = data;
        Follow(openModel.ObserveSelectedTurret(facilities));
    }

    /// <summary>What the next module multiplies the production by, and how many levels it adds.</summary>
    public string DescribeNextModule(IFacility facility)
    {
        string[] gains = [DescribeMultiplier(facility), DescribeLevelGain(facility)];
        // With both gains the second line reads like "x1.5 | +10", apart from icon and level
        // wording. With none, the heading stands alone.
        return $"{LocalizationService.GetTerm("NextModule")}:\n{string.Join(" | ", gains.Where(gain => gain != ""))}";
    }

    /// <summary>
    /// Busy workers are the one reason given here; any other refusal passes without a banner.
    /// </summary>
    protected override void ExplainRefusal(IFacility facility, bool isUsingAllWorkers)
    {
        if (isUsingAllWorkers)
        {
            Banner.ShowBanner(FacilityPanelTexts.AllWorkersOccupied);
        }
    }

    /// <summary>
    /// Multiplies the relative growth of all the facility's stats. Damage 10 with a delta of 5
    /// gives 1.5, a rate of 2 with a delta of 0.4 gives 1.2, and together they make 1.8. Without
    /// stats the product stays 1 and the text is empty.
    /// </summary>
    private static string DescribeMultiplier(IFacility facility)
    {
        var stats = facility.ComponentStatModelCollection;
        var multiplier = 1.0;
        foreach (var type in stats.StatTypes)
        {
            var delta = facility.StatProgressionModel.GetStatValueDeltaForNextModule(type).Value;
            multiplier *= 1 + delta / stats.GetComponentStatModel(type).UnmodifiedValue.Value;
        }

        // A near-whole product loses its decimal: 2.0004 is shown as x2, while 1.8 keeps one
        // digit.
        var format = Math.Abs(multiplier - Math.Round(multiplier)) <= Tolerance ? "0" : "0.0";
        return Math.Abs(multiplier - 1) > Tolerance
            ? $"{ProductionIcon(facility.FacilityId.FacilityType)}x{multiplier.ToString(format, CultureInfo.CurrentCulture)}"
            : "";
    }

    /// <summary>
    /// Evaluated only when there is a multiplier to show, so a facility type without an icon throws
    /// in that case alone.
    /// </summary>
    private static string ProductionIcon(FacilityType facilityType) => facilityType switch
    {
        FacilityType.BulletFactory => InLineSprite.BulletProduction(tint: true),
        FacilityType.Turrets => InLineSprite.BulletConsumption(tint: true),
        FacilityType.Energy => InLineSprite.EnergyProduction(tint: true),
        _ => throw new ArgumentOutOfRangeException(nameof(facilityType), facilityType, null),
    };

    /// <summary>
    /// Compares the level cap that comes with the next module, at the current prestige level, to
    /// the present one. A next cap of 30 against 20 gives +10, and equal caps give an empty text.
    /// </summary>
    private string DescribeLevelGain(IFacility facility)
    {
        var data = _data.GetFacilityUpgradeDataProvider(facility.FacilityId);
        var nextCap = data.GetMaxLevel(facility.ModulesModel.NextLevel.Value, Prestige.Level);
        var gain = nextCap - facility.UpgradableModel.CurrentMaxLevel.Value;
        return gain == 0 ? "" : LocalizationService.LevelShort($"+{gain}");
    }

    public sealed class Factory : Factory<FacilityModulesComponentView, IndividualTurretModulesComponentController>;
}
