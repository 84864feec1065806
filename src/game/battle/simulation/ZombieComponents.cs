using System.Runtime.CompilerServices;

namespace Game.GameLoops.Core;

public struct ZombieHealthComponent
{
    public float MaxHP;

    /// <summary>Falls when a shot is fired, so that no turret wastes a shot on a doomed zombie.</summary>
    public float HP;

    /// <summary>Falls when the bullet lands.</summary>
    public float VisualHP;

    public bool Alive;

    /// <summary>The next death pass removes the zombie.</summary>
    public bool PendingDeath;

    public bool WithoutReward;
    public ColorType ColorType;

    /// <summary>Rises with each new occupant of the slot and when a wave change sweeps one away, which voids bullets in flight.</summary>
    public int Generation;
}

public struct ZombieVelocityComponent
{
    /// <summary>The zombie stands at the wall or against a stopped neighbour.</summary>
    public bool Stopped;

    public float Speed;
    public float AnimationSpeed;
    public Vector2 Avoidance;

    /// <summary>Where the zombie wants to go, even while it is stopped.</summary>
    public Vector2 Velocity;
}

public struct ZombieLifespanComponent
{
    public float Lifespan;
}

public struct ZombieTransformComponent
{
    public Vector2 Position;

    /// <summary>Degrees from +y towards +x, 0 to 360.</summary>
    public float RotationY;
}

public record struct ZombieMeshInfoComponent(
    Texture? Texture,
    bool UseAttackAnimation,
    float AnimationSpeedMultiplier,
    bool PauseAnimation,
    float Scale);

public struct ZombieNeighborsComponent
{
    public Slots NeighborsIndices;
    public int NeighborsCount;

    [InlineArray(ZombiesNeighborsUpdateSystem.MaxNeighbors)]
    public struct Slots
    {
        private ushort _first;
    }
}

public struct ZombieEntityDebugComponent
{
    public int Index;
}

public readonly record struct ZombieEntityViewComponent(IZombieEntityView ZombieEntityView);

/// <summary>Progress of the running wave's spawning, per kind. Absent until the first wave starts.</summary>
public struct ZombieSpawningComponent
{
    public double[]? LastSpawnTimeByType;
    public int[]? SpawnedCountByType;
}
