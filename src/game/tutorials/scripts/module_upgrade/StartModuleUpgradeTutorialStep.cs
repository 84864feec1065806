using Game.Features.Facilities;
using SavegameFramework;

namespace Game.Features.Tutorial.ModuleUpgrade;

/// <summary>Fires when the first turret reaches its level cap without ever having had a module.</summary>
public sealed class StartModuleUpgradeTutorialStep(IDisposer disposer, TutorialGate gate, IFacilityCollectionModel facilities)
    : AbstractStartTutorialStep(disposer, gate)
{
    private readonly IFacility _facility = facilities.GetFacility(FacilityId.Turrets);

    public bool GetCanSkipConditions()
    {
        var modules = _facility.ModulesModel;
        return modules.Level.Value > 0 || modules.IsUnlocking.Value || modules.IsUnlockCompleted.Value;
    }

    protected override IObservable<bool> ObserveCondition() => _facility.UpgradableModel.IsMaxedForCurrentModules;

    protected override bool CanFire() => !GetCanSkipConditions();

    public sealed class Factory : Factory<IDisposer, StartModuleUpgradeTutorialStep>;
}

public sealed class EndModuleUpgradeTutorialStep(ISavegameScheduler savegameScheduler) : AbstractEndTutorialStep(savegameScheduler)
{
    public sealed class Factory : Factory<EndModuleUpgradeTutorialStep>;
}
