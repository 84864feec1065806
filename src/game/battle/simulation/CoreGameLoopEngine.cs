/*
 * Runs three lists of systems over one GameWorld: simulation, visual data and view updates.
 * Initialize creates the world and the lists and then prewarms. Each FixedUpdate takes in the
 * input, runs the lists and updates the output last, while Update only renders. A pause skips the
 * first two lists, but input, view updates and output go on. Stopwatches time the phases, and
 * OnDestroy logs their averages.
 */
using Stopwatch = Game.GameLoops.Core.Diagnostics.Stopwatch;

namespace Game.GameLoops.Core;

/// <summary>
/// Owns the battle's world and runs its systems on the fixed step. The game reaches it only through its input and output.
/// </summary>
public sealed class CoreGameLoopEngine : Component
{
    private readonly Stopwatch _initializationStopwatch = new("Initialization", 1);
    private readonly Stopwatch _prewarmingStopwatch = new("Prewarming", 1);
    private readonly Stopwatch _dataTransformStopwatch = new("Data Transform", 60);
    private readonly Stopwatch _visualDataTransformStopwatch = new("Visuals Data Transform", 60);
    private readonly Stopwatch _entityUpdateStopwatch = new("Entity Update", 60);
    private readonly Stopwatch _frameRenderStopwatch = new("Frame Render", 60);
    /// <summary>
    /// Both processors exist before Initialize, so the input and output can be handed out while
    /// there is no world yet.
    /// </summary>
    private readonly WorldDataInputProcessorSystem _worldDataInputProcessorSystem = new();
    private readonly WorldDataOutputProcessorSystem _worldDataOutputProcessorSystem = new();

    /// <summary>
    /// The lists stay empty until Initialize, because each system needs the world it works on.
    /// </summary>
    private ISystem[] _dataTransformSystems = [];
    private ISystem[] _visualDataTransformSystems = [];
    private ISystem[] _entityUpdateSystems = [];

    public required GameWorldFactory GameWorldFactory { get; init; }

    public float PrewarmingDurationSeconds { get; init; }

    public ICoreGameLoopSystemInput CoreGameLoopSystemInput => _worldDataInputProcessorSystem;

    public ICoreGameLoopSystemOutput CoreGameLoopSystemOutput => _worldDataOutputProcessorSystem;

    /// <summary>For tests and benchmarks to inspect. It exists once the component has been created.</summary>
    public GameWorld World { get; private set; } = null!;

    /// <summary>
    /// Must run before any update or render, as these read World. A further call replaces the world
    /// and all the systems.
    /// </summary>
    public void Initialize()
    {
        _initializationStopwatch.RecordBegin();
        World = GameWorldFactory.Create();

        // The order is part of the rules: a killing bullet's zombie, for one, leaves the field in the step after it lands.
        _dataTransformSystems =
        [
            new WorldTimeIncrementSystem(World),
            new ZombiesLifespanSystem(World),
            new ZombiesSpawnSystem(World),
            new ZombiesMoveSystem(World),
            new ZombieDeathSystem(World),
            new BulletMoveSystem(World),
            new ZombiesNeighborsUpdateSystem(World),
            new TurretSelectTargetSystem(World),
            new TurretShootTargetSystem(World),
            new BulletAnimationUpdateLifespanSystem(World),
            new WallHitEffectActivationSystem(World),
        ];
        // Kept apart from the simulation list because Prewarm leaves these two out.
        _visualDataTransformSystems = [new ZombiesRotationSystem(World), new TurretRotationSystem(World)];
        // These run during a pause too, so the views keep being updated while the simulation
        // stands still.
        _entityUpdateSystems =
        [
            new ZombieUpdateViewsSystem(World),
            new TurretRotationPIDSystem(World),
            new TurretUpdateViewSystem(World),
            new BulletAnimationUpdateViewsSystem(World),
            new ZombieDeathEffectUpdateViewsSystem(World),
            new WallHitEffectUpdateViewsSystem(World),
        ];
        _initializationStopwatch.RecordEnd();

        // Comes last, since it needs the world and the filled simulation list.
        Prewarm(PrewarmingDurationSeconds);
    }

    /// <summary>Runs the battle ahead, unseen, whether it is paused or not.</summary>
    public void Prewarm(float seconds)
    {
        _prewarmingStopwatch.RecordBegin();
        // Read once before the loop, so the prewarmed steps all work from the same input. The
        // output processor does not run here; it next runs in OnUpdateData.
        _worldDataInputProcessorSystem.Update(World);
        // A fraction of a step counts as a whole one: 1 second at a DeltaTime of 0.3 is 3.33 and
        // runs 4 steps. Zero seconds, the default, runs none.
        for (var i = 0; i < seconds / World.DeltaTime; i++)
        {
            // These steps are recorded in the same stopwatch as the live ones, so they count
            // towards the Data Transform figure.
            Run(_dataTransformSystems, _dataTransformStopwatch);
        }

        _prewarmingStopwatch.RecordEnd();
    }

    public void OnUpdateData()
    {
        // Comes before the pause test and the systems, so that both work with the current input in
        // this step.
        _worldDataInputProcessorSystem.Update(World);
        if (!World.CoreGameLoopConfiguration.IsPaused)
        {
            Run(_dataTransformSystems, _dataTransformStopwatch);
            Run(_visualDataTransformSystems, _visualDataTransformStopwatch);
        }

        Run(_entityUpdateSystems, _entityUpdateStopwatch);
        // Comes after all the lists, so the output reflects the step just finished.
        _worldDataOutputProcessorSystem.Update(World);
    }

    /// <summary>
    /// Follows the frame rate and not the fixed step, so it can run several times, or not at all,
    /// between two calls of OnUpdateData.
    /// </summary>
    public void OnRenderData()
    {
        _frameRenderStopwatch.RecordBegin();
        EntityViewsRenderSystem.OnUpdate(World);
        _frameRenderStopwatch.RecordEnd();
    }

    protected override void OnCreate() => Initialize();

    protected override void FixedUpdate() => OnUpdateData();

    protected override void Update() => OnRenderData();

    protected override void OnDestroy()
    {
        Report("Initialization took", _initializationStopwatch);
        Report("Prewarming took", _prewarmingStopwatch);
        Report("Data Transform takes", _dataTransformStopwatch);
        Report("Visual Data Transform takes", _visualDataTransformStopwatch);
        Report("Entity Update takes", _entityUpdateStopwatch);
        Report("Frame Render takes", _frameRenderStopwatch);

        static void Report(string phase, Stopwatch stopwatch) => EngineLog.Log($"[Core Game Loop] : {phase} {stopwatch.Average():0.00}ms");
    }

    /// <summary>
    /// Runs the systems one after another in array order and times the list as a whole. An
    /// exception stops the rest of the list and skips RecordEnd.
    /// </summary>
    private static void Run(ISystem[] systems, Stopwatch stopwatch)
    {
        stopwatch.RecordBegin();
        foreach (var system in systems)
        {
            system.Update();
        }

        stopwatch.RecordEnd();
    }
}
