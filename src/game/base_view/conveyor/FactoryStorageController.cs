/*
 * Animates the factory's stock each frame. The balance of ammunition made and used sets only the
 * direction in which the stock moves, while the supply indicator sets the speed of the crane.
 */
using Game.Features.Bottlenecks;
using Game.Features.Stats;
using Packages.StatsFramework;

namespace Game.Features.AmmoConveyor;

/// <summary>Fills the storage while the factory makes at least what the turrets use, and empties it otherwise.</summary>
public sealed class FactoryStorageController(
    IBottleneckedStatValueProvider actual,
    IDispatcher dispatcher,
    IDisposer disposer,
    IGlobalStatCollection globalStats,
    IBottleneckIndicatorValuesProviderModel values) : IInjectableViewController<FactoryStorageView>
{
    private readonly IStat _turretsBulletConsumption = globalStats.GetGlobalStat(GlobalStatType.TurretDamagePerSecond);
    /// <summary>
    /// Starts half full, so at 10 seconds for a full transition it takes 5 seconds to fill or
    /// empty.
    /// </summary>
    private float _percentage = 0.5f;

    public void SetView(FactoryStorageView view) => dispatcher.EveryUpdate.Subscribe(_ => OnUpdate(view)).AddTo(disposer);

    private void OnUpdate(FactoryStorageView view)
    {
        // An exact balance counts as filling; there is no state in which the stock rests between
        // its limits.
        var direction = actual.ActualAmmunitionProduction.Value >= _turretsBulletConsumption.CurrentValue.Value ? 1 : -1;
        _percentage = Maths.Clamp01(_percentage + direction * Time.DeltaTime / view.SecondsForFullCompleteTransition);
        // The indicator runs from 0 to 1, so the crane works at speed 1 to 2 and does not stop.
        view.AnimationSpeed = values.AmmoToTurretBottleneckIndicatorValue.Value + 1;
        view.SetIndicatorsVisibilityPercentage(_percentage);
    }
}
