namespace Game.GameLoops.Core;

/// <summary>
/// The only way into the simulation. Each value waits for the start of the next fixed step; a later one replaces it and null withdraws it.
/// </summary>
public interface ICoreGameLoopSystemInput
{
    /// <summary>Starts a wave's spawning. A different wave level first sweeps the field, without reward.</summary>
    ZombieSpawningConfiguration? ZombieSpawningConfiguration { set; }

    ZombieTypeConfiguration? ZombieTypeConfiguration { set; }

    ZombieSpawnPositionConfiguration? ZombieSpawnPositionConfiguration { set; }

    TurretShootingConfiguration? TurretConfigurationData { set; }

    ZombieTexturesConfiguration? ZombieTexturesConfiguration { set; }

    ElementColorsConfiguration? ElementColorsConfiguration { set; }

    TurretDamageMultiplierConfiguration? TurretDamageMultiplierConfiguration { set; }

    /// <summary>Replaces the turrets. They are all red until a <see cref="TurretConfigurationData"/> follows.</summary>
    TurretEntityViewComponent[]? TurretEntityViewComponents { set; }

    CameraConfiguration? CameraConfiguration { set; }

    AudioConfiguration? AudioConfiguration { set; }

    CoreGameLoopConfiguration? GameEngineConfiguration { set; }

    WallHitEffectEntityViewComponent[]? WallHitEffectEntityViewComponents { set; }

    WallHitEffectConfiguration? WallHitEffectConfiguration { set; }
}
