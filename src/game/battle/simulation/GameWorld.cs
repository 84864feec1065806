/*
 * Stores the battle's state as plain data for the systems that are handed a GameWorld, and runs no
 * simulation itself. One index means the same entity in all arrays of its kind, so zombie 5 has
 * its health, velocity and view at index 5 of each zombie array. The constructor sizes the zombie,
 * bullet and death effect pools for good, whereas the turret and wall arrays start empty and are
 * swapped as sets by WorldDataInputProcessorSystem. That system also overwrites many of the
 * configurations, and WorldDataOutputProcessorSystem drains ZombieDeathEvents.
 */
namespace Game.GameLoops.Core;

/// <summary>
/// The whole state of the battle. Each kind of entity is a fixed pool of slots, spread over parallel arrays.
/// Positions are on the ground plane: (x, y) here is (x, z) in the scene.
/// </summary>
public sealed class GameWorld
{
    // A float step is a hair short of its nominal length; without this a cooldown of exactly n steps would take n + 1.
    private const double ClockTolerance = 1e-6;

    /// <summary>One more than the highest slot ever used. It never shrinks.</summary>
    public int ZombiesCount;

    public int LastUpdatedNeighborsZombie;

    public bool HasReportedOvertakenHit;

    /// <summary>The slot of the last boss spawned, or -1 once an ordinary zombie has taken it.</summary>
    public int ZombieBossIndex;

    public ZombieSpawningComponent ZombieSpawningComponent;
    /// <summary>
    /// The readonly arrays cannot be swapped, but their elements are structs to be changed in
    /// place, by index or by ref; a change to a local copy is lost. Slots below ZombiesCount may be
    /// empty, so check Alive.
    /// </summary>
    public readonly ZombieHealthComponent[] ZombieHealthComponents;
    public readonly ZombieVelocityComponent[] ZombieVelocityComponents;
    public readonly ZombieLifespanComponent[] ZombieLifespanComponents;
    public readonly ZombieTransformComponent[] ZombieTransformComponents;
    public readonly ZombieEntityDebugComponent[] ZombieEntityDebugComponents;
    public readonly ZombieEntityViewComponent[] ZombieEntityViewComponents;
    public readonly ZombieMeshInfoComponent[] ZombieMeshInfoComponents;
    public readonly ZombieNeighborsComponent[] ZombieNeighborsComponent;
    public readonly ZombieEntityViewComponent ZombieBossEntityViewComponent;

    /// <summary>
    /// These six arrays must keep equal lengths and change together, as TurretsCount reads only the
    /// length of the views. Fetch them anew after input has been applied, since a reference held
    /// from before points at the former turrets.
    /// </summary>
    public TurretAimingComponent[] TurretAimingComponents = [];
    public TurretShootingComponent[] TurretShootingComponents = [];
    public TurretTransformComponent[] TurretTransformComponents = [];
    public TurretRotationComponent[] TurretRotationComponents = [];
    public TurretEntityViewComponent[] TurretEntityViewComponents = [];
    public TurretEntityDebugComponent[] TurretEntityDebugComponents = [];

    public int NextBulletIndex;
    public readonly BulletAnimationEntityViewComponent[] BulletAnimationEntityViewComponents;
    public readonly BulletAnimationDataComponent[] BulletAnimationDataComponents;

    public int NextZombieDeathEffectsIndex;
    public readonly ZombieDeathEffectComponent[] ZombieDeathEffectComponents;
    public readonly ZombieDeathEffectEntityViewComponent[] ZombieDeathEffectEntityViewComponents;

    public WallHitEffectComponent[] WallHitEffectComponents = [];
    public WallHitEffectEntityViewComponent[] WallHitEffectEntityViewComponents = [];

    public ZombieSpawnPositionConfiguration ZombieSpawnPositionConfiguration;
    /// <summary>
    /// The wave level starts at 0, so a first input with level 0 counts as the same wave and sweeps
    /// nothing.
    /// </summary>
    public ZombieSpawningConfiguration ZombieSpawningConfiguration = ZombieSpawningConfiguration.Create([0, 0, 0], 0, 0, [0, 0, 0]);
    public ZombieSpeedConfiguration ZombieSpeedConfiguration = ZombieSpeedConfiguration.Create(4);
    public ZombieTypeConfiguration ZombieTypeConfiguration = ZombieTypeConfiguration.Create([0, 0, 0], [0, 0, 0]);
    public ZombieDeathEffectConfiguration ZombieDeathEffectConfiguration = ZombieDeathEffectConfiguration.Create(1);
    public TurretTargetingConfiguration TurretTargetingConfiguration = TurretTargetingConfiguration.Create(115, 2);
    public TurretShootingConfiguration TurretShootingConfiguration = TurretShootingConfiguration.CreateDefault();
    public TurretRotationPIDConfiguration TurretRotationPidConfiguration = TurretRotationPIDConfiguration.Create(0.3f, 0.02f, 0.03f);
    public TurretDamageMultiplierConfiguration TurretDamageMultiplierConfiguration = TurretDamageMultiplierConfiguration.Create(5);
    public WallHitEffectConfiguration WallHitEffectConfiguration = WallHitEffectConfiguration.CreateEmpty();
    /// <summary>
    /// Both texture arrays are null until input arrives, so GetTexture must wait for it.
    /// </summary>
    public ZombieTexturesConfiguration ZombieTexturesConfiguration;
    public ElementColorsConfiguration ElementColorsConfiguration;
    public CameraConfiguration CameraConfiguration = CameraConfiguration.Create(Vector2.Zero, 100);
    public AudioConfiguration AudioConfiguration = AudioConfiguration.Create(2000, 400, 2);
    public CoreGameLoopConfiguration CoreGameLoopConfiguration;

    /// <summary>Seconds simulated. A double, because a float stops counting steps after six days.</summary>
    public double WorldTime;

    public readonly float DeltaTime;
    public readonly Queue<ZombieDeathEvent> ZombieDeathEvents;

    /// <summary>Each pool gets as many slots as it is given views.</summary>
    public GameWorld(
        float deltaTime,
        ZombieEntityViewComponent[] zombieViews,
        ZombieEntityViewComponent bossView,
        BulletAnimationEntityViewComponent[] bulletViews,
        ZombieDeathEffectEntityViewComponent[] deathEffectViews)
    {
        DeltaTime = deltaTime;
        // Room for one event from each bullet slot; the queue grows by itself if more pile up.
        ZombieDeathEvents = new Queue<ZombieDeathEvent>(bulletViews.Length);

        ZombieEntityViewComponents = zombieViews;
        ZombieBossEntityViewComponent = bossView;
        // A new array is zeroed, so each slot starts with Alive false and generation 0. The
        // lengths follow the views, which makes a slot index valid in all of them.
        ZombieHealthComponents = new ZombieHealthComponent[zombieViews.Length];
        ZombieVelocityComponents = new ZombieVelocityComponent[zombieViews.Length];
        ZombieLifespanComponents = new ZombieLifespanComponent[zombieViews.Length];
        ZombieTransformComponents = new ZombieTransformComponent[zombieViews.Length];
        ZombieEntityDebugComponents = new ZombieEntityDebugComponent[zombieViews.Length];
        ZombieMeshInfoComponents = new ZombieMeshInfoComponent[zombieViews.Length];
        ZombieNeighborsComponent = new ZombieNeighborsComponent[zombieViews.Length];

        BulletAnimationEntityViewComponents = bulletViews;
        BulletAnimationDataComponents = new BulletAnimationDataComponent[bulletViews.Length];

        ZombieDeathEffectEntityViewComponents = deathEffectViews;
        ZombieDeathEffectComponents = new ZombieDeathEffectComponent[deathEffectViews.Length];
    }

    public int TurretsCount => TurretEntityViewComponents.Length;

    /// <summary>
    /// The size of the pool, not the number in flight; IsActive tells which slots carry a bullet.
    /// </summary>
    public int BulletsCount => BulletAnimationDataComponents.Length;

    public int ZombieDeathEffectsCount => ZombieDeathEffectComponents.Length;

    /// <summary>
    /// Fifty steps of 0.02f add up to about 0.99999998, which the tolerance lifts past 1, so a time
    /// of 1 is reached on step fifty and not on fifty-one.
    /// </summary>
    public bool HasReached(double time) => WorldTime + ClockTolerance >= time;
}
