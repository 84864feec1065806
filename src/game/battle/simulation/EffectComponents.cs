namespace Game.GameLoops.Core;

public struct BulletAnimationDataComponent
{
    /// <summary>In flight: its damage has not been delivered yet.</summary>
    public bool IsActive;

    public float Distance;
    public float Speed;
    public double HitTime;
    public Vector3 OriginPosition;

    /// <summary>Steers only the picture: the damage reaches the zombie wherever it is.</summary>
    public Vector3 TargetPosition;

    public int TurretIndex;
    public int ZombieIndex;

    /// <summary>The <see cref="ZombieHealthComponent.Generation"/> of the zombie it was fired at.</summary>
    public int ZombieGeneration;

    public float Lifespan;
    public double ShotTime;
    public float Damage;
    public bool KillsZombie;
    public Color Color;
}

public readonly record struct BulletAnimationEntityViewComponent(IBulletAnimationEntityView BulletAnimationEntityView);

public struct ZombieDeathEffectComponent
{
    public Vector2 Position;
    public bool WithReward;
    public double DespawnTime;
}

public readonly record struct ZombieDeathEffectEntityViewComponent(IZombieDeathEffectEntityView ZombieDeathEffectEntityView);

public struct WallHitEffectComponent
{
    public bool IsEnabled;
}

public readonly record struct WallHitEffectEntityViewComponent(IWallHitEffectEntityView WallHitEffectEntityView);
