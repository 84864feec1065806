using Game.GameLoops.Core;

namespace Game.Features.Zombies;

public interface IKilledZombiesTrackerProvider
{
    IReadOnlyReactiveProperty<int> KilledZombiesCount { get; }

    /// <summary>Every hit of the running wave, killing or not. The waves HUD empties it when a wave starts.</summary>
    ReactiveCollection<ZombieDeathEvent> KilledZombieEvents { get; }

    IReadOnlyReactiveProperty<double> AverageMeasuredDamagePerSecond { get; }
}

public interface IKilledZombiesTrackerModifier
{
    void RegisterZombieKilled(int amount);

    void RegisterDeathEvent(ZombieDeathEvent deathEvent);
}

/// <summary>Where the battle's results arrive in the game.</summary>
public sealed class KilledZombiesTracker(IDisposer disposer) : IKilledZombiesTrackerProvider, IKilledZombiesTrackerModifier
{
    private const double MeasurementPeriod = 5.0;

    private readonly ReactiveProperty<int> _killedZombiesCount = new ReactiveProperty<int>(0).AddTo(disposer);
    private readonly ReactiveProperty<double> _averageDamagePerSecond = new ReactiveProperty<double>(0).AddTo(disposer);
    private double _measuredDamage;
    private double _measurementStartTime;

    public IReadOnlyReactiveProperty<int> KilledZombiesCount => _killedZombiesCount;

    public ReactiveCollection<ZombieDeathEvent> KilledZombieEvents { get; } = new ReactiveCollection<ZombieDeathEvent>().AddTo(disposer);

    public IReadOnlyReactiveProperty<double> AverageMeasuredDamagePerSecond => _averageDamagePerSecond;

    public void RegisterZombieKilled(int amount) => _killedZombiesCount.Value += amount;

    public void RegisterDeathEvent(ZombieDeathEvent deathEvent)
    {
        KilledZombieEvents.Add(deathEvent);
        Measure(deathEvent.Damage);
    }

    private void Measure(double damage)
    {
        if (Time.ScaledTime > _measurementStartTime + MeasurementPeriod)
        {
            _averageDamagePerSecond.Value = _measuredDamage / MeasurementPeriod;
            _measurementStartTime = Time.ScaledTime;
            _measuredDamage = 0;
        }

        _measuredDamage += damage;
    }
}
