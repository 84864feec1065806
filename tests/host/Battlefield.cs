/*
 * Runs the level's battle alone: the constructor starts a headless host, builds the scene from a
 * template and wires its dependencies by hand. Tests then write turret, gun and wave settings into
 * the engine's input, advance it with Step, and read the results from World, Hits and
 * LivingZombies. The turret list is the shared state from which the turret inputs are rebuilt.
 * Dispose ends the battle.
 */
using Game.Features.Level;
using Game.Features.Turrets;
using Game.GameLoops.Core;

namespace Duskwall.Tests;

/// <summary>The level's real battle on a headless engine, fed by hand in place of the economy and the waves.</summary>
public sealed class Battlefield : IDisposable
{
    private readonly Container _container = new();
    private readonly CompositeDisposer _disposer = new();
    /// <summary>
    /// A turret's position here is the index that SetGun takes, while its template gets that
    /// position plus one: the first turret is index 0, built with 1.
    /// </summary>
    private readonly List<(TurretEntityView View, Gun Gun)> _turrets = [];

    public Battlefield(int seed = 1, int bullets = BattleTemplate.DefaultBullets)
    {
        Host = new HeadlessHost(configure: host => host with { RandomSeed = seed });
        var root = BattleTemplate.Build(bullets);
        // Must be set before the bindings below, because Input reads through Engine.
        Engine = root.Get<CoreGameLoopEngine>();
        _container.BindInstance(Input);
        _container.BindInstance<IDisposer>(_disposer);
        _container.BindInstance<IWallHitEffectEntityViewProvider>(root.Get<WallHitEffectEntityViewProvider>());
        // Injection comes after the bindings it draws on and before the tree is attached, so nodes
        // enter the scene with their dependencies in place.
        _container.InjectTree(root);
        SceneManager.Attach(root);
        Host.Frames();
    }

    public HeadlessHost Host { get; }

    public CoreGameLoopEngine Engine { get; }

    public GameWorld World => Engine.World;

    public ICoreGameLoopSystemInput Input => Engine.CoreGameLoopSystemInput;

    public Queue<ZombieDeathEvent> Hits => Engine.CoreGameLoopSystemOutput.DeadZombiesEventQueue;

    public int LivingZombies => World.ZombieHealthComponents.Count(zombie => zombie.Alive);

    /// <summary>Builds the next turret, on its pad unless a place is given.</summary>
    public TurretEntityView AddTurret(Gun gun, Vector3? place = null)
    {
        var view = TurretTemplate.Build(_turrets.Count + 1);
        SceneManager.Attach(view.SceneObject.At(place ?? LevelLayout.Turret(view.Id)));
        _turrets.Add((view, gun));
        // The views are handed over in list order, the same order SetGun uses for its arrays, so
        // an index means one turret in both.
        Input.TurretEntityViewComponents = [.. _turrets.Select(turret => new TurretEntityViewComponent(turret.View))];
        SetGun(_turrets.Count - 1, gun);
        return view;
    }

    public void SetGun(int turret, Gun gun)
    {
        // Only the gun is replaced and the view stays. An index without a turret throws.
        _turrets[turret] = (_turrets[turret].View, gun);
        Input.TurretConfigurationData = TurretShootingConfiguration.Create(
            [.. _turrets.Select(each => each.Gun.Cooldown)],
            [.. _turrets.Select(each => each.Gun.Damage)],
            [.. _turrets.Select(each => each.Gun.Element)]);
    }

    /// <summary>Counts go by <see cref="ZombieType"/>. Every kind has the same hit points.</summary>
    public void StartWave(int level, int[] counts, float hp, float spawnSeconds = 0, float[]? speeds = null, int[]? colorWeights = null)
    {
        Input.ZombieTypeConfiguration = ZombieTypeConfiguration.Create(speeds ?? [5, 3.5f, 8, 4], [hp, hp, hp, hp]);
        // Without colour weights the first is 0 and the other three are equal.
        Input.ZombieSpawningConfiguration = ZombieSpawningConfiguration.Create(counts, spawnSeconds, level, colorWeights ?? [0, 1, 1, 1]);
    }

    /// <summary>Runs fixed steps of the battle alone, with no frames between them.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            // Calls the engine's update directly instead of running host frames, so a count of
            // zero does nothing.
            Engine.OnUpdateData();
        }
    }

    public void Dispose()
    {
        _disposer.Dispose();
        _container.Dispose();
        Host.Dispose();
    }

    public readonly record struct Gun(float Cooldown, float Damage, ColorType Element = ColorType.Green);
}
