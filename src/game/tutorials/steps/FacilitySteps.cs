/*
 * Steps that have the player spend on facilities, build and claim modules, and colour a turret.
 * Most put the arrow on a control and then watch the model for the result, so they complete on the
 * effect and not on the press. The module steps belong together: one makes the next module cheap
 * and completes when building starts, the other waits for the claim. AddCurrencyTutorialStep can
 * hand out the means beforehand and completes at once.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.IndividualTurrets;
using Game.Features.Tutorial.Arrows;
using Game.GameLoops.Core;

namespace Game.Features.Tutorial.Steps;

public sealed class AddCurrencyTutorialStep(
    IDisposer disposer, CurrencyType currencyType, int amount, ICurrencyCollectionProvider currencies)
    : AbstractInstantTutorialStep(disposer)
{
    /// <summary>
    /// Booked as Untracked, which sets the amount apart from income that has a named source.
    /// </summary>
    protected override void Perform() => currencies[currencyType].Add(amount, EconomyTransactionSource.Untracked);

    public sealed class Factory : Factory<IDisposer, CurrencyType, int, AddCurrencyTutorialStep>;
}

public sealed class UpgradeFacilityTutorialStep(
    IDisposer disposer,
    ArrowLocation location,
    FacilityId facilityId,
    int targetLevel,
    IFacilityCollectionModel facilities,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        PointAt(location);
        var facility = facilities.GetFacility(facilityId).UpgradableModel;
        // The maximum counts as well: if the target is 3 but the facility is maxed at 2, the level
        // alone could never end the step.
        DisableArrowAndCompleteOn(facility.Level.Select(level => level >= targetLevel).CombineUsingOr(facility.IsMaxed).IfTrue());
    }

    public sealed class Factory : Factory<IDisposer, ArrowLocation, FacilityId, int, UpgradeFacilityTutorialStep>;
}

/// <summary>Makes a facility's next module free and quick, and waits until the player has started building it.</summary>
public sealed class UpgradeFacilityModuleTutorialStep(
    IDisposer disposer,
    ArrowLocation location,
    FacilityId facilityId,
    int targetLevel,
    double unlockDuration,
    IFacilityCollectionModel facilities,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        PointAt(location);
        var modules = facilities.GetFacility(facilityId).ModulesModel;
        // Both overrides are set at the start of the step, before the player can respond to the
        // arrow. This step does not take them back.
        modules.OverrideUnlockDuration(unlockDuration);
        modules.OverrideCost(0);
        var isReached = modules.Level.Select(level => level >= targetLevel);
        // Completes as soon as the module is being built, without waiting for the level to rise. A
        // target already reached or a maxed facility also passes, since there would be nothing
        // left to build.
        DisableArrowAndCompleteOn(isReached.CombineUsingOr(modules.IsMaxed, modules.IsUnlocking).IfTrue());
    }

    public sealed class Factory : Factory<IDisposer, ArrowLocation, FacilityId, int, double, UpgradeFacilityModuleTutorialStep>;
}

/// <summary>Waits until the player has claimed a facility's finished module.</summary>
public sealed class UnlockFacilityModuleTutorialStep(
    IDisposer disposer,
    ArrowLocation location,
    FacilityId facilityId,
    IFacilityCollectionModel facilities,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        PointAt(location);
        var modules = facilities.GetFacility(facilityId).ModulesModel;
        // The module is expected to be finished by now, hence 0. If the timer still shows time
        // left a second later, it is skipped so that the player has something to claim.
        FinishIfOverdue(modules.DurationFacade, dueInSeconds: 0);
        // Claiming clears the completed flag, so the step waits for it to go from true to false. A
        // flag that is still false because the module is unfinished does not count as a claim.
        DisableArrowAndCompleteOn(modules.IsUnlockCompleted.IfSwitchedToFalse());
    }

    public sealed class Factory : Factory<IDisposer, ArrowLocation, FacilityId, UnlockFacilityModuleTutorialStep>;
}

/// <summary>Waits until the player has given the first turret a colour.</summary>
public sealed class SelectTurretElementTutorialStep(
    IDisposer disposer,
    ColorType color,
    ITurretElementSwitchComponentModel elementSwitch,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors,
    IIndividualTurretsPersistence turrets) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        // Tells the element switch which colour the tutorial wants; the arrow below only points at
        // the button that leads to the choice.
        elementSwitch.TutorialArrowColorType.Value = Optional.Of(color);
        PointAt(ArrowLocation.TurretElementSwitchButton);
        // Only the requested colour ends the step. If the player picks another one, the arrow
        // stays and the wait goes on.
        DisableArrowAndCompleteOn(turrets.GetTurretTypeProperty(FacilityId.Turrets.FacilityIndex).Where(current => current == color));
    }

    public sealed class Factory : Factory<IDisposer, ColorType, SelectTurretElementTutorialStep>;
}
