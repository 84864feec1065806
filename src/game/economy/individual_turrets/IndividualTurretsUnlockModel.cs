using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;

namespace Game.Features.IndividualTurrets;

/// <summary>The player's two actions on the turret track.</summary>
public sealed class IndividualTurretsUnlockModel(
    ITurretsExpansionsPersistence persistence,
    ITurretsExpansionUnlockModel track,
    IFacilityUpgradePanelOpenModel panel)
{
    public IReactiveProperty<int> UnlockedTurretsCount => persistence.CurrentExpansion;

    private int NextTurretId => UnlockedTurretsCount.Value + 1;

    /// <summary>Opens the panel at the next turret, where its construction is offered.</summary>
    public void TryUnlockTurret() => panel.OpenAt(new FacilityId(FacilityType.Turrets, NextTurretId), instant: true);

    public bool TryCompleteExpansion() => track.TryCompleteUnlock(NextTurretId);
}
