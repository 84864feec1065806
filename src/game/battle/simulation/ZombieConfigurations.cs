namespace Game.GameLoops.Core;

/// <summary>One wave's spawning. Like every configuration, it shares its arrays with the sender, who must not change them.</summary>
/// <param name="RandomNumberGenerator">Places zombies on the spawn line; seeded alike for every wave.</param>
/// <param name="ZombiesSpawnFrequencies">How many zombies of each <see cref="ZombieType"/> to spawn.</param>
/// <param name="ZombieColorWeights">[0, red, green, blue].</param>
/// <param name="ZombieColorWeightsSum">The sum of those weights.</param>
/// <param name="SpawnDuration">Seconds over which each kind's zombies are spread.</param>
/// <param name="WaveLevel">The wave this belongs to.</param>
public readonly record struct ZombieSpawningConfiguration(
    System.Random RandomNumberGenerator,
    int[] ZombiesSpawnFrequencies,
    int[] ZombieColorWeights,
    int ZombieColorWeightsSum,
    float SpawnDuration,
    int WaveLevel)
{
    public static ZombieSpawningConfiguration Create(
        int[] zombiesSpawnFrequencies,
        float spawnDuration,
        int level,
        int[] zombieColorWeights) =>
        new(new System.Random(0), zombiesSpawnFrequencies, zombieColorWeights, zombieColorWeights.Sum(), spawnDuration, level);
}

public readonly record struct ZombieTypeConfiguration(float[] ZombieTypeSpeed, float[] ZombieMaxHP)
{
    public static ZombieTypeConfiguration Create(float[] zombieTypeSpeed, float[] zombieMaxHP) => new(zombieTypeSpeed, zombieMaxHP);
}

/// <summary>The polygon's first two points are the ends of the spawn line.</summary>
public readonly record struct ZombieSpawnPositionConfiguration(Vector2[] SpawnPolygonVertices)
{
    public static ZombieSpawnPositionConfiguration Create(Vector2[] spawnPolygonVertices) => new(spawnPolygonVertices);
}

public readonly record struct ZombieSpeedConfiguration(float MaxSpeed)
{
    public static ZombieSpeedConfiguration Create(float maxSpeed) => new(maxSpeed);
}

public readonly record struct ZombieDeathEffectConfiguration(float EffectDuration)
{
    public static ZombieDeathEffectConfiguration Create(float effectDuration) => new(effectDuration);
}

/// <summary>Skins by <see cref="ColorType"/>, for ordinary zombies and for the boss.</summary>
public readonly record struct ZombieTexturesConfiguration(Texture[] ZombieTextures, Texture[] ZombieTankTextures)
{
    public static ZombieTexturesConfiguration Create(Texture[] zombieTextures, Texture[] zombieTankTextures) =>
        new(zombieTextures, zombieTankTextures);

    public Texture GetTexture(int zombieType, ColorType zombieColor) =>
        (zombieType == ZombieType.Boss ? ZombieTankTextures : ZombieTextures)[(int)zombieColor];
}
