namespace Game.Features.Waves;

public enum WaveType
{
    Normal = 0,
    Boss = 1,
}

public interface IWaveSettings
{
    int Id { get; }

    /// <summary>Always <see cref="WaveType.Normal"/>: boss waves are told by <see cref="IsBossWave"/>.</summary>
    WaveType Type { get; }

    double WaveTotalHealthPoints { get; }

    /// <summary>The time limit in seconds. Only boss waves count it down.</summary>
    double Duration { get; }

    bool IsBossWave { get; }

    /// <summary>One entry per <see cref="ZombieType"/>, in that order, absent kinds included.</summary>
    IReadOnlyCollection<IWaveEnemyData> Enemies { get; }

    double EnemiesSummedHealthPoints { get; }

    int TotalEnemiesCount { get; }

    /// <summary>[0, red, green, blue].</summary>
    int[] ColorWeights { get; }

    /// <summary>Shares a new total among the wave's enemies, for every reader of this wave. It is not saved.</summary>
    void OverrideWaveTotalHealthPoints(double total);
}
