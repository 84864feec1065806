/*
 * Computes the distance of the kill line and publishes it once per update. A comparison of
 * ammunition supply with the turrets' demand sets the direction, Drift moves a 0 to 1 displacement
 * that way, and Distance turns the displacement into a distance unless an override is set. The two
 * interfaces split reading the line from pinning it.
 */
using Frameworks.Utilities.ApplicationTime;
using Game.Features.Stats;

namespace Game.Features.Turrets;

public interface ITurretKillLineProvider
{
    IReadOnlyReactiveProperty<float> KillLineDistance { get; }
}

public interface ITurretKillLineModifier
{
    /// <summary>Pins the line to a distance. Null lets it move again.</summary>
    void OverrideKillLineDistance(float? distance);
}

/// <summary>A line that drifts to the far distance while ammunition is short and back otherwise. It has no effect on play.</summary>
public sealed class TurretKillLineProvider : ITurretKillLineProvider, ITurretKillLineModifier
{
    private readonly ITurretConfig _config;
    private readonly IApplicationTime _time;
    private readonly IReadOnlyReactiveProperty<bool> _isTurretBottlenecked;
    private readonly ReactiveProperty<float> _killLineDistance;

    /// <summary>0 at the far distance, 1 at the near.</summary>
    private float _displacement;

    private float? _overrideDistance;

    public TurretKillLineProvider(
        ITurretConfig config,
        IBottleneckedStatValueProvider bottleneck,
        IGlobalStatCollection globalStats,
        IApplicationTime time,
        IDispatcher dispatcher,
        IDisposer disposer)
    {
        _config = config;
        _time = time;
        // Only a supply strictly below demand counts as short; equal values let the line return to
        // the near distance.
        _isTurretBottlenecked = bottleneck.ActualAmmunitionProduction
            .CombineLatest(
                globalStats.GetGlobalStat(GlobalStatType.TurretDamagePerSecond).CurrentValue,
                (supply, demand) => supply < demand)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // Starts at the end it would drift to, so the line does not travel when the level opens.
        _displacement = _isTurretBottlenecked.Value ? 0 : 1;
        _killLineDistance = new ReactiveProperty<float>(Distance).AddTo(disposer);
        dispatcher.EveryUpdate.Subscribe(_ => Drift()).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<float> KillLineDistance => _killLineDistance;

    private float Distance => _overrideDistance ?? Maths.Lerp(_config.KillLineDistances.Far, _config.KillLineDistances.Near, _displacement);

    /// <summary>
    /// Shows at the next update, when Drift publishes Distance. The displacement keeps moving
    /// meanwhile, so on release the line jumps to where the drift has got to, not to where it was
    /// pinned.
    /// </summary>
    public void OverrideKillLineDistance(float? distance) => _overrideDistance = distance;

    private void Drift()
    {
        var direction = _isTurretBottlenecked.Value ? -1 : 1;
        // KillLineInterpolationSeconds is the time for the whole way: at 2 seconds, an update of
        // 0.5 seconds moves the displacement by 0.25. The clamp stops it at either end, so a
        // change of direction takes effect at once.
        _displacement = Maths.Clamp01(_displacement + direction * _time.DeltaTime / _config.KillLineInterpolationSeconds);
        _killLineDistance.Value = Distance;
    }
}
