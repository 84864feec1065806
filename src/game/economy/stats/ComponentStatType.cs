namespace Game.Features.Stats;

/// <summary>A figure that one facility produces.</summary>
public enum ComponentStatType
{
    AmmunitionProduction = 0,
    EnergyProduction = 1,
    TurretShotsPerSecond = 2,
    TurretDamagePerShot = 3,
}
