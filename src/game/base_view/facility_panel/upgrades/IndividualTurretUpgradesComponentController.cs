/*
 * Runs the shared selling logic for the turret that the panel's open model reports, and shows its
 * level as bare text. A separate static helper, which needs no instance, formats the gain of a
 * facility's next level for one stat.
 */
using Game.Features.Facilities;
using Game.Features.Feedback.Banner;
using Game.Features.Stats;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

/// <summary>A plainer level strip that follows the turret the panel was opened at. No section uses it.</summary>
public sealed class IndividualTurretUpgradesComponentController : AbstractUpgradesComponentController
{
    public IndividualTurretUpgradesComponentController(
        IFacilityCollectionModel facilities,
        IDisposer disposer,
        IFeedbackBannerModel banner,
        IFacilityUpgradePanelOpenModel openModel,
        FacilityUpgradesComponentView view)
        : base(view, banner, disposer)
    {
        // The turret comes from the open model rather than from a selected id, so the factory
        // needs only the view.
        Follow(openModel.ObserveSelectedTurret(facilities));
    }

    /// <summary>What the next level adds to a stat, or nothing if it adds nothing.</summary>
    public static IObservable<string> ObserveNextLevelGain(IFacility facility, ComponentStatType componentStatType)
    {
        // An unsupported stat throws here, at the call, not later in the stream. Shots per second
        // has no icon, so its gain reads as a plus sign and the number alone.
        var icon = componentStatType switch
        {
            ComponentStatType.TurretDamagePerShot => InLineSprite.BulletConsumption(tint: true),
            ComponentStatType.TurretShotsPerSecond => "",
            ComponentStatType.AmmunitionProduction => InLineSprite.BulletProduction(tint: true),
            ComponentStatType.EnergyProduction => InLineSprite.EnergyProduction(tint: true),
            _ => throw new ArgumentOutOfRangeException(nameof(componentStatType), componentStatType, null),
        };
        // A delta of zero or less becomes an empty string, which clears a label bound to the
        // stream.
        return facility.StatProgressionModel.GetStatValueDeltaForNextUpgrade(componentStatType)
            .Select(delta => delta > 0 ? $"+{icon}{Numbers.Minified(delta)}" : "");
    }

    /// <summary>
    /// Only the text is set: the progress bars, the final-level mark and the button's visibility
    /// stay as they are, while the base class still updates the price and whether the button can be
    /// pressed.
    /// </summary>
    protected override void ShowLevel(IUpgradableFacilityModel model, IDisposer lifecycle) =>
        model.Level.CombineLatest(model.CurrentMaxLevel).Subscribe((level, cap) => View.LevelText.Text = $"{level}/{cap}").AddTo(lifecycle);

    public sealed class Factory : Factory<FacilityUpgradesComponentView, IndividualTurretUpgradesComponentController>;
}
