/*
 * Works out how far the base gets in a span of time. CalculateProgress turns the span into seconds
 * and remembers the last result; Simulate walks from wave to wave, paying for each with the
 * seconds it needs. The walk ends at a wave that cannot be beaten or at the last wave. After a
 * lost boss or the last wave, the remaining time goes into repeating one wave.
 */
using Game.Features.Facilities;
using Game.Features.Stats;
using Game.Features.Waves;

namespace Game.Features.IdleProgression;

public interface IIdleWaveProgressCalculator
{
    IdleWaveProgress CalculateProgress(DateTime idleStart, DateTime idleEnd, int currentWaveId);
}

/// <summary>
/// Estimates the waves beaten in a span of time from the base's damage and fire rate alone. It visits each wave at most once,
/// however long the span.
/// </summary>
public sealed class IdleWaveProgressCalculator(
    IWavesDataProvider waves,
    IBottleneckedStatValueProvider bottleneck,
    IFacilityCollectionModel facilities) : IIdleWaveProgressCalculator
{
    /// <summary>
    /// Null until the first call, so that call always simulates. Just the latest request is held.
    /// </summary>
    private (DateTime Start, DateTime End, int WaveId)? _cachedRequest;
    private IdleWaveProgress _cachedResult;

    public IdleWaveProgress CalculateProgress(DateTime idleStart, DateTime idleEnd, int currentWaveId)
    {
        var request = (idleStart, idleEnd, currentWaveId);
        if (_cachedRequest != request)
        {
            // An end before the start, as after a clock was set back, yields no progress at all.
            _cachedResult = idleEnd < idleStart ? default : Simulate((idleEnd - idleStart).TotalSeconds, currentWaveId);
            _cachedRequest = request;
        }

        return _cachedResult;
    }

    private IdleWaveProgress Simulate(double secondsLeft, int firstWaveId)
    {
        var damagePerSecond = bottleneck.ActualTurretDamagePerSecond.Value;
        var shotsPerSecond = facilities.GetFacilitiesByFacilityType(FacilityType.Turrets)
            .Select(turret => turret.ComponentStatModelCollection.GetComponentStatModel(ComponentStatType.TurretShotsPerSecond))
            .Sum(shots => shots.ComponentStat.CurrentValue.Value);
        var totalHp = 0.0;

        // A wave takes enough damage and at least one shot per enemy, so the slower of the two
        // decides. At 100 damage and 2 shots per second, 1000 health and 30 enemies need max(10,
        // 15) = 15 seconds. Without shots the time is infinite and a wave with enemies is not
        // beaten.
        double SecondsToBeat(IWaveSettings wave) =>
            Math.Max(wave.WaveTotalHealthPoints / damagePerSecond, wave.TotalEnemiesCount / shotsPerSecond);

        IdleWaveProgress RepeatForTheRest(int waveId, bool hasFailedBoss)
        {
            var wave = waves.GetWaveSettings(waveId);
            // Whole repeats only: 50 seconds left at 15 per wave give 3, and the last 5 earn
            // nothing.
            var repeats = (int)(secondsLeft / SecondsToBeat(wave));
            return new IdleWaveProgress(waveId - firstWaveId, repeats, hasFailedBoss, totalHp + wave.WaveTotalHealthPoints * repeats);
        }

        // The clamp keeps a start outside the wave data from being looked up. The loop needs no
        // condition because it returns at a failed wave or at the last one.
        for (var waveId = Math.Clamp(firstWaveId, 0, waves.LastWaveId); ; waveId++)
        {
            var wave = waves.GetWaveSettings(waveId);
            var secondsAllowed = wave.IsBossWave ? Math.Min(wave.Duration, secondsLeft) : secondsLeft;
            var secondsNeeded = SecondsToBeat(wave);
            if (secondsNeeded > secondsAllowed)
            {
                // A lost boss still uses up its time: with a duration of 30 and 100 seconds left,
                // 70 remain for repeating the wave before it.
                secondsLeft -= secondsAllowed;
                return wave.IsBossWave
                    ? RepeatForTheRest(waveId - 1, hasFailedBoss: true)
                    : new IdleWaveProgress(waveId - firstWaveId, 0, false, totalHp);
            }

            secondsLeft -= secondsNeeded;
            totalHp += wave.WaveTotalHealthPoints;
            // The first win over the last wave is already in totalHp, so the repeats counted from
            // here come on top of it.
            if (waveId == waves.LastWaveId)
            {
                return RepeatForTheRest(waveId, hasFailedBoss: false);
            }
        }
    }

    public sealed class Factory : CustomFactory<IIdleWaveProgressCalculator, IdleWaveProgressCalculator>;
}
