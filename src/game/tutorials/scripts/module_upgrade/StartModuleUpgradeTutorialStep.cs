using Game.Features.Facilities;
using Game.Features.Workers;
using SavegameFramework;

namespace Game.Features.Tutorial.ModuleUpgrade;

/// <summary>Fires when the first turret reaches its level cap without ever having had a module.</summary>
public sealed class StartModuleUpgradeTutorialStep(
    IDisposer disposer, TutorialGate gate, IFacilityCollectionModel facilities, IWorkerCollectionModel workers)
    : AbstractStartTutorialStep(disposer, gate)
{
    private readonly IFacility _facility = facilities.GetFacility(FacilityId.Turrets);

    public bool GetCanSkipConditions()
    {
        var modules = _facility.ModulesModel;
        return modules.Level.Value > 0 || modules.IsUnlocking.Value || modules.IsUnlockCompleted.Value;
    }

    // Without a free worker the player would sit, blocked and unsaved, until some other building is finished.
    protected override IObservable<bool> ObserveCondition() =>
        _facility.UpgradableModel.IsMaxedForCurrentModules.CombineUsingAnd(workers.IsUsingAllWorkers.Negate());

    protected override bool CanFire() => !GetCanSkipConditions();

    public sealed class Factory : Factory<IDisposer, StartModuleUpgradeTutorialStep>;
}

public sealed class EndModuleUpgradeTutorialStep(ISavegameScheduler savegameScheduler) : AbstractEndTutorialStep(savegameScheduler)
{
    public sealed class Factory : Factory<EndModuleUpgradeTutorialStep>;
}
