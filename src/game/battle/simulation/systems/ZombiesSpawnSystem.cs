/*
 * Releases a wave's zombies kind by kind and fills the world slot each one occupies. On an update,
 * a kind that has zombies left and whose interval has passed gets one: a dead slot is found, color
 * and position are drawn, and the health, movement and mesh records at that same index are set
 * together. Slots are reused, so what the last occupant left has to be overwritten here.
 */
namespace Game.GameLoops.Core;

/// <summary>Spreads each kind's zombies over the wave's spawn duration, at most one per kind and step.</summary>
public sealed class ZombiesSpawnSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        if (World.ZombieSpawningComponent is not { LastSpawnTimeByType: { } lastSpawnTimes, SpawnedCountByType: { } spawnedCounts })
        {
            return;
        }

        var spawning = World.ZombieSpawningConfiguration;
        for (var kind = 0; kind < lastSpawnTimes.Length; kind++)
        {
            // The interval is the duration divided by the count: 10 zombies over a duration of 30
            // come at least 3 apart, measured from the actual time of the last spawn. A count of 0
            // already fails the first test below.
            var count = spawning.ZombiesSpawnFrequencies[kind];
            if (spawnedCounts[kind] < count && World.HasReached(lastSpawnTimes[kind] + (double)spawning.SpawnDuration / count))
            {
                lastSpawnTimes[kind] = World.WorldTime;
                spawnedCounts[kind]++;
                SpawnZombie(kind);
            }
        }
    }

    private void SpawnZombie(int kind)
    {
        var slot = Array.FindIndex(World.ZombieHealthComponents, static zombie => !zombie.Alive);
        if (slot < 0)
        {
            EngineLog.Error("Failed to spawn zombie!");
            return;
        }

        // The boss index must not outlast the boss: an ordinary zombie that takes over its slot
        // resets the index to -1, or it would pass for the boss.
        if (kind == ZombieType.Boss)
        {
            World.ZombieBossIndex = slot;
        }
        else if (slot == World.ZombieBossIndex)
        {
            World.ZombieBossIndex = -1;
        }

        var speed = World.ZombieTypeConfiguration.ZombieTypeSpeed[kind];
        ref var health = ref World.ZombieHealthComponents[slot];
        health.Alive = true;
        health.Generation++;
        health.ColorType = GetNextZombieColorType();
        health.MaxHP = health.HP = health.VisualHP = World.ZombieTypeConfiguration.ZombieMaxHP[kind];

        World.ZombieLifespanComponents[slot].Lifespan = 0;
        World.ZombieNeighborsComponent[slot].NeighborsCount = 0;
        World.ZombieTransformComponents[slot].Position = CalculateInitialPositionAndDirection(kind);
        World.ZombieVelocityComponents[slot].Stopped = false;
        World.ZombieVelocityComponents[slot].Speed = speed;
        SetUpZombieMesh(kind, slot, speed, health.ColorType);
        // One past the highest slot ever filled, not the number alive: filling slot 4 makes it at
        // least 5, and reusing slot 2 later leaves it there.
        World.ZombiesCount = Math.Max(World.ZombiesCount, slot + 1);
    }

    private Vector2 CalculateInitialPositionAndDirection(int kind)
    {
        var line = World.ZombieSpawnPositionConfiguration.SpawnPolygonVertices;
        var along = kind == ZombieType.Boss ? 0.5f : World.ZombieSpawningConfiguration.RandomNumberGenerator.NextFloat();
        return Vector2.Lerp(line[0], line[1], along);
    }

    private ColorType GetNextZombieColorType()
    {
        var weights = World.ZombieSpawningConfiguration.ZombieColorWeights;
        // With weights 0, 3, 1 a draw of 2 drops below zero at index 1 and gives element 0; a draw
        // of 3 gets to index 2 and gives element 1. The first weight has to be 0, or -1 could come
        // out.
        var remaining = GameRandom.Range(0, World.ZombieSpawningConfiguration.ZombieColorWeightsSum);
        var index = 0;
        while (index < weights.Length && (remaining -= weights[index]) >= 0)
        {
            index++;
        }

        // The first weight belongs to no element.
        return (ColorType)(index - 1);
    }

    private void SetUpZombieMesh(int kind, int slot, float speed, ColorType element)
    {
        ref var mesh = ref World.ZombieMeshInfoComponents[slot];
        mesh.AnimationSpeedMultiplier = speed;
        mesh.Texture = World.ZombieTexturesConfiguration.GetTexture(kind, element);
        mesh.Scale = 1;
        World.ZombieVelocityComponents[slot].AnimationSpeed = speed;
    }
}
