namespace Game.Features.Waves;

public interface IWavesDataProvider
{
    /// <summary>Every wave, in table order.</summary>
    IEnumerable<IWaveSettings> AllWaves { get; }

    /// <summary>The highest wave level. The game repeats this wave once it is reached.</summary>
    int LastWaveId { get; }

    /// <exception cref="KeyNotFoundException">The table has no such wave.</exception>
    IWaveSettings GetWaveSettings(int waveId);

    /// <summary>Gives every wave the table's hit points back.</summary>
    void ResetOverrides();
}

public interface IWaveEnemiesData
{
    float GetEnemyHpWeight(int enemyId);

    float GetEnemyMoveSpeed(int enemyId);
}
