using Game.Features.Bottlenecks;
using Game.Features.Stats;
using Game.Features.Turrets;
using Packages.ViewFactories.Runtime;

namespace Game.Features.AmmoConveyor;

/// <summary>Puts boxes on the belt. Of each cycle of slots, one per turret id, as many carry a box as there are turrets.</summary>
public sealed class AmmoConveyorBeltController(
    IBottleneckIndicatorValuesProviderModel values,
    IAmmoBoxConveyorBeltConfig config,
    IGlobalStatCollection globalStats,
    IViewPool<AmmoBoxView> boxes,
    IDispatcher dispatcher,
    IDisposer disposer,
    ITurretConfig turretConfig) : IInjectableViewController<AmmoConveyorBeltView>
{
    /// <summary>The distance between two slots.</summary>
    public const float BoxGapSize = 2.5f;

    private readonly int _maxTurretsCount = turretConfig.GetAllTurretsIds().Count();
    private int _boxTurretIndex;
    private double _lastSpawnTime;

    public void SetView(AmmoConveyorBeltView view)
    {
        var turretCount = globalStats.GetGlobalStat(GlobalStatType.TurretAmount).CurrentValue;
        Func<float> duration = GetAnimationDuration;

        // A box returns straight to its pool, which ends with the level; nothing is kept for each ride.
        Action<AmmoBoxView> despawn = boxes.DespawnIfSpawned;
        dispatcher.EveryUpdate
            .Where(_ => TryAdvanceSlot(view.BezierSpline.SplineLength) && _boxTurretIndex < (int)turretCount.Value)
            .Subscribe(_ => boxes.Spawn().Ride(view.BezierSpline, duration, despawn))
            .AddTo(disposer);
    }

    private float GetAnimationDuration() =>
        Maths.Lerp(config.LowSpeedDuration, config.FullSpeedDuration, values.AmmoToTurretBottleneckIndicatorValue.Value);

    private bool TryAdvanceSlot(float beltLength)
    {
        if (Time.ScaledTime - _lastSpawnTime <= GetAnimationDuration() * BoxGapSize / beltLength)
        {
            return false;
        }

        _boxTurretIndex = (_boxTurretIndex + 1) % _maxTurretsCount;
        _lastSpawnTime = Time.ScaledTime - Time.FixedStepFraction * Time.FixedDeltaTime;
        return true;
    }
}
