/*
 * Feeds the simulation's input from the game's models, by subscriptions made in the constructor
 * and held until the disposer ends them. Changes of turret figures, supply, pause or the number of
 * turret views rebuild the whole shooting configuration; the wave level sets the zombie types, and
 * a rising wave id sends the spawning. Turrets and enemies are passed as parallel arrays, so a
 * position must mean the same one in each.
 */
using Game.Features.Facilities;
using Game.Features.IndividualTurrets;
using Game.Features.Stats;
using Game.Features.Turrets;
using Game.Features.Waves;

namespace Game.GameLoops.Core;

/// <summary>Turns the economy's figures and the wave table into the simulation's configurations.</summary>
public sealed class CoreGameLoopAdapter
{
    private readonly IWavesDataProvider _wavesDataProvider;
    private readonly IBottleneckedStatValueProvider _bottleneckedStatValueProvider;
    private readonly ITurretsPauseProvider _turretsPauseProvider;
    private readonly IGlobalStatCollection _globalStatCollection;
    private readonly ITurretConfig _turretConfig;
    private readonly IIndividualTurretModel[] _turrets;

    public CoreGameLoopAdapter(
        ICoreGameLoopSystemInput input,
        ITurretsDamageMultiplierProvider damageMultiplierProvider,
        ITurretEntityViewProvider turretViewProvider,
        IFacilityCollectionModel facilityCollectionModel,
        IBottleneckedStatValueProvider bottleneckedStatValueProvider,
        IGlobalStatCollection globalStatCollection,
        ITurretsPauseProvider turretsPauseProvider,
        ITurretConfig turretConfig,
        IWavesModel wavesModel,
        IWavesDataProvider wavesDataProvider,
        IDisposer disposer)
    {
        // The fields come before the subscriptions, because a property may emit its current value
        // on subscribing, and the handlers read these fields at once.
        _wavesDataProvider = wavesDataProvider;
        _bottleneckedStatValueProvider = bottleneckedStatValueProvider;
        _turretsPauseProvider = turretsPauseProvider;
        _globalStatCollection = globalStatCollection;
        _turretConfig = turretConfig;
        // This order must match that of the views sorted by Id below, so that a turret's figures
        // land on its own view. Cast throws if a facility of this type is not an individual
        // turret.
        _turrets =
        [
            .. facilityCollectionModel.GetFacilitiesByFacilityType(FacilityType.Turrets)
                .OrderBy(turret => turret.FacilityId.FacilityIndex)
                .Cast<IIndividualTurretModel>(),
        ];

        damageMultiplierProvider.DamageMultiplierOnElementMatch
            .Subscribe(multiplier => input.TurretDamageMultiplierConfiguration = TurretDamageMultiplierConfiguration.Create(multiplier))
            .AddTo(disposer);

        var views = turretViewProvider.TurretEntityViews;
        views.ObserveCountChanged()
            .Subscribe(_ =>
            {
                input.TurretEntityViewComponents = [.. views.OrderBy(view => view.Id).Select(view => new TurretEntityViewComponent(view))];

                // A new set of turrets has no elements until it is configured.
                input.TurretConfigurationData = CreateTurretShootingConfiguration();
            })
            .AddTo(disposer);

        ObserveTurretChanges().Subscribe(_ => input.TurretConfigurationData = CreateTurretShootingConfiguration()).AddTo(disposer);
        wavesModel.WaveLevel.Subscribe(level => input.ZombieTypeConfiguration = CreateZombieTypeConfiguration(level)).AddTo(disposer);
        // Spawning follows the wave id, not the level, so a repeated level spawns again. The level
        // is read at that moment and must be set before the id goes up.
        wavesModel.WaveId.RegisterIncrease()
            .Subscribe(_ => input.ZombieSpawningConfiguration = CreateZombieSpawningConfiguration(wavesModel.WaveLevel.Value))
            .AddTo(disposer);
    }

    private IReadOnlyReactiveProperty<double> PossibleDamagePerSecond =>
        _globalStatCollection.GetGlobalStat(GlobalStatType.TurretDamagePerSecond).CurrentValue;

    private static IReadOnlyReactiveProperty<double> StatOf(IFacility turret, ComponentStatType type) =>
        turret.ComponentStatModelCollection.GetComponentStatModel(type).ComponentStat.CurrentValue;

    /// <summary>
    /// Merges four sources per turret with three shared ones, 19 for four turrets, and drops their
    /// values, since each only signals a rebuild. The immediate scheduler subscribes to them all
    /// before Subscribe returns, so a change right after construction is not missed.
    /// </summary>
    private IObservable<Unit> ObserveTurretChanges() => _turrets
        .SelectMany(turret => new[]
        {
            StatOf(turret, ComponentStatType.TurretDamagePerShot).AsUnitObservable(),
            StatOf(turret, ComponentStatType.TurretShotsPerSecond).AsUnitObservable(),
            turret.IsUnlocked.AsUnitObservable(),
            turret.TurretType.AsUnitObservable(),
        })
        .Append(_bottleneckedStatValueProvider.ActualTurretDamagePerSecond.AsUnitObservable())
        .Append(PossibleDamagePerSecond.AsUnitObservable())
        .Append(_turretsPauseProvider.IsPaused.AsUnitObservable())
        .Merge(System.Reactive.Concurrency.ImmediateScheduler.Instance);

    /// <summary>
    /// All turrets share a shortage of ammunition equally. They first fire more slowly; below the threshold they keep their pace and hit
    /// less hard, so that a starved base still shows steady fire.
    /// </summary>
    private TurretShootingConfiguration CreateTurretShootingConfiguration()
    {
        // The share of the possible damage that can be kept up: 30 of 120 per second gives 0.25.
        var supply = (float)(_bottleneckedStatValueProvider.ActualTurretDamagePerSecond.Value / PossibleDamagePerSecond.Value);
        // Pace times damage factor equals supply. With a threshold of 0.5, a supply of 0.8 gives
        // pace 0.8 and full damage, while 0.25 gives pace 0.5 and half damage.
        var pace = MathF.Max(_turretConfig.DpsScalingThreshold, supply);
        var damageFactor = supply / pace;

        // Dividing by the smallest float makes every cooldown infinite.
        var fireRateFactor = _turretsPauseProvider.IsPaused.Value ? float.Epsilon : pace;
        // The arrays hold cooldown, damage and type per turret. At 2 shots per second and pace 0.5
        // the cooldown is 1 / 2 / 0.5 = 1 second instead of 0.5.
        return TurretShootingConfiguration.Create(
            [.. _turrets.Select(turret => 1 / (float)StatOf(turret, ComponentStatType.TurretShotsPerSecond).Value / fireRateFactor)],
            [.. _turrets.Select(turret => (float)StatOf(turret, ComponentStatType.TurretDamagePerShot).Value * damageFactor)],
            [.. _turrets.Select(turret => turret.TurretType.Value)]);
    }

    /// <summary>
    /// Speed and health keep the order of the wave's enemies, in which
    /// CreateZombieSpawningConfiguration also lists the quantities, so an index means the same
    /// enemy in both.
    /// </summary>
    private ZombieTypeConfiguration CreateZombieTypeConfiguration(int level)
    {
        var enemies = _wavesDataProvider.GetWaveSettings(level).Enemies;
        return ZombieTypeConfiguration.Create(
            [.. enemies.Select(enemy => enemy.MoveSpeed)],
            [.. enemies.Select(enemy => (float)enemy.Health)]);
    }

    private ZombieSpawningConfiguration CreateZombieSpawningConfiguration(int level)
    {
        var wave = _wavesDataProvider.GetWaveSettings(level);
        var duration = wave.IsBossWave ? _turretConfig.BossWaveSpawningDuration : _turretConfig.MinorWaveSpawningDuration;
        return ZombieSpawningConfiguration.Create([.. wave.Enemies.Select(enemy => enemy.Quantity)], duration, level, wave.ColorWeights);
    }
}
