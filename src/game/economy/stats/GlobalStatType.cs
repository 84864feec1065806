namespace Game.Features.Stats;

/// <summary>A figure of the whole base, before any bottleneck.</summary>
public enum GlobalStatType
{
    AmmunitionProduction = 0,
    EnergyProduction = 1,
    TurretDamagePerSecond = 2,
    TurretAmount = 3,
}
