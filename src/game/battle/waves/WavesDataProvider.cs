/*
 * Indexes the wave and enemy tables by id and serves lookups from memory. It is also the enemy
 * data its own waves read, so both roles share one object.
 */
using Game.Data;

namespace Game.Features.Waves;

public sealed class WavesDataProvider : IWavesDataProvider, IWaveEnemiesData
{
    private readonly Dictionary<int, EnemyTypesEntity.Param> _enemiesById;
    private readonly Dictionary<int, WaveSettings> _wavesById;

    public WavesDataProvider(WaveConfigurationEntity waves, EnemyTypesEntity enemyTypes)
    {
        // Must be filled before the waves: each WaveSettings constructor asks this object for
        // enemy speeds and weights. A repeated id in either table throws.
        _enemiesById = enemyTypes.Params.ToDictionary(row => row.EnemyID);
        _wavesById = waves.Params.ToDictionary(row => row.WaveId, row => new WaveSettings(row, this));
        // An empty table gives 0 instead of an exception.
        LastWaveId = _wavesById.Keys.DefaultIfEmpty().Max();
    }

    public IEnumerable<IWaveSettings> AllWaves => _wavesById.Values;

    public int LastWaveId { get; }

    public IWaveSettings GetWaveSettings(int waveId) => _wavesById[waveId];

    public float GetEnemyHpWeight(int enemyId) => _enemiesById[enemyId].HpWeight;

    public float GetEnemyMoveSpeed(int enemyId) => _enemiesById[enemyId].MoveSpeed;

    public void ResetOverrides()
    {
        foreach (var wave in _wavesById.Values)
        {
            wave.ResetOverride();
        }
    }
}
