/*
 * Builds a GameWorld from the views of three pools, whose counts become the world's fixed pool
 * sizes. The length of the fixed step is read once here, so a later change to it does not reach a
 * world already made.
 */
namespace Game.GameLoops.Core;

/// <summary>Allocates the world with all its views, so that nothing is instantiated while the battle runs.</summary>
public sealed class GameWorldFactory : Component
{
    /// <summary>
    /// Neighbour lists store slot numbers as ushort, so this must not exceed 65536.
    /// </summary>
    public int MaxZombiesCount { get; init; } = 1000;

    public int MaxBulletsCount { get; init; } = 100;

    public int MaxZombieDeathEffectsCount { get; init; } = 100;

    public required ZombieEntityViewPool ZombieEntityViewPool { get; init; }

    public required BulletAnimationEntityViewPool BulletAnimationEntityViewPool { get; init; }

    public required ZombieDeathEffectEntityViewPool ZombieDeathEffectEntityViewPool { get; init; }

    public GameWorld Create() => new(
        Time.FixedDeltaTime,
        ZombieEntityViewPool.CreateComponents(MaxZombiesCount),
        ZombieEntityViewPool.CreateTankViewComponent(),
        BulletAnimationEntityViewPool.CreateComponents(MaxBulletsCount),
        ZombieDeathEffectEntityViewPool.CreateComponents(MaxZombieDeathEffectsCount));
}
