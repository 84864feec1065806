namespace Game.Features.Zombies;

public interface IZombieConfig
{
    float ZombieSpawnPerSecond { get; }

    float ZombieSpawnPerShotPerSecond { get; }

    int ZombieSpawningRandomnessSeed { get; }

    float CashRewardPerKilledZombieHp { get; }
}

public sealed record ZombieConfig : IZombieConfig
{
    public float ZombieSpawnPerSecond { get; init; }

    public required float CashRewardPerKilledZombieHp { get; init; }

    public int ZombieSpawningRandomnessSeed { get; init; }

    public float ZombieSpawnPerShotPerSecond { get; init; }
}
