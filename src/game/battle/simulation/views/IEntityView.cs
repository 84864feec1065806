namespace Game.GameLoops.Core;

/// <summary>Mirrors one entity: it is handed copies of the entity's records on every fixed step and draws once a frame.</summary>
public interface IEntityView
{
    void OnRender();
}

public interface IZombieEntityView : IEntityView
{
    ZombieHealthComponent ZombieHealthComponent { set; }

    ZombieTransformComponent ZombieTransformComponent { set; }

    ZombieEntityDebugComponent ZombieEntityDebugComponent { set; }

    ZombieMeshInfoComponent ZombieMeshInfoComponent { set; }
}

public interface ITurretEntityView : IEntityView
{
    int Id { get; }

    TurretTransformComponent TurretTransformComponent { set; }

    TurretShootingComponent TurretShootingComponent { set; }

    /// <summary>The gun's pivot in the world.</summary>
    Vector3 Position { get; }

    TurretEntityDebugComponent TurretEntityDebugComponent { set; }
}

public interface IBulletAnimationEntityView : IEntityView
{
    BulletAnimationDataComponent BulletAnimationDataComponent { set; }
}

public interface IZombieDeathEffectEntityView : IEntityView
{
    ZombieDeathEffectComponent ZombieDeathEffectComponent { set; }
}

public interface IWallHitEffectEntityView : IEntityView
{
    /// <summary>The emitter's point on the ground plane.</summary>
    Vector2 Position { get; }

    WallHitEffectComponent WallHitEffectComponent { set; }
}
