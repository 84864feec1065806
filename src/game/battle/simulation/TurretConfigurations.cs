/*
 * Carries the turret settings as immutable values that are replaced whole. The records keep the
 * arrays they are given without copying them, and their equality compares array references, not
 * contents.
 */
namespace Game.GameLoops.Core;

public readonly record struct TurretTargetingConfiguration(float MaxShootingDistance, float ZombieTargetHeight)
{
    public static TurretTargetingConfiguration Create(float maxShootingDistance, float zombieTargetHeight) =>
        new(maxShootingDistance, zombieTargetHeight);
}

/// <summary>Seconds between shots, damage per shot and element, each with an entry for every turret.</summary>
public readonly record struct TurretShootingConfiguration(float[] ShootingCooldown, float[] TurretDamage, ColorType[] TurretTypes)
{
    public static TurretShootingConfiguration Create(float[] shootingCooldown, float[] turretDamage, ColorType[] turretTypes) =>
        new(shootingCooldown, turretDamage, turretTypes);

    /// <summary>
    /// Empty arrays fit a world without turrets. Once there are some, TurretTypes is read by turret
    /// number, and a shorter array throws.
    /// </summary>
    public static TurretShootingConfiguration CreateDefault() => new([], [], []);
}

public readonly record struct TurretRotationPIDConfiguration(
    float ProportionalCoefficient,
    float DerivativeCoefficient,
    float IntegralCoefficient)
{
    /// <summary>
    /// The derivative comes before the integral: Create(0.3f, 0.02f, 0.03f) gives a derivative
    /// coefficient of 0.02 and an integral one of 0.03.
    /// </summary>
    public static TurretRotationPIDConfiguration Create(float proportional, float derivative, float integral) =>
        new(proportional, derivative, integral);
}

public readonly record struct TurretDamageMultiplierConfiguration(float DamageMultiplierOnElementMatch)
{
    public static TurretDamageMultiplierConfiguration Create(float damageMultiplierOnElementMatch) => new(damageMultiplierOnElementMatch);
}
