namespace Game.Features.Tutorial;

/// <summary>Stored in savegames by number.</summary>
public enum TutorialId
{
    Introduction = 0,
    ModuleUpgrade = 1,
    ExpandBase = 2,
    ExpandTurret = 3,
    TurretSwitching = 4,
}
