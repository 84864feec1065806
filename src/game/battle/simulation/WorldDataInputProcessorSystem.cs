/*
 * Keeps the latest value sent for each kind of input and writes it into the GameWorld when Update
 * runs. A property that is null leaves the world's value as it was, and each is set back to null
 * once applied, so an input takes effect a single time. Zombie input goes first, then turrets,
 * then the remaining settings. Spawning and turret inputs do more than overwrite a value: they
 * reset progress, may sweep the field, and rebuild the turret arrays.
 */
namespace Game.GameLoops.Core;

public sealed class WorldDataInputProcessorSystem : ICoreGameLoopSystemInput
{
    /// <summary>A kind that spawns at least this often has its first zombie appear at once.</summary>
    private const double SpawnHeadStartSeconds = 10;

    public ZombieSpawningConfiguration? ZombieSpawningConfiguration { private get; set; }

    public ZombieTypeConfiguration? ZombieTypeConfiguration { private get; set; }

    public ZombieSpawnPositionConfiguration? ZombieSpawnPositionConfiguration { private get; set; }

    public TurretShootingConfiguration? TurretConfigurationData { private get; set; }

    public ZombieTexturesConfiguration? ZombieTexturesConfiguration { private get; set; }

    public ElementColorsConfiguration? ElementColorsConfiguration { private get; set; }

    public TurretDamageMultiplierConfiguration? TurretDamageMultiplierConfiguration { private get; set; }

    public TurretEntityViewComponent[]? TurretEntityViewComponents { private get; set; }

    public CameraConfiguration? CameraConfiguration { private get; set; }

    public AudioConfiguration? AudioConfiguration { private get; set; }

    public CoreGameLoopConfiguration? GameEngineConfiguration { private get; set; }

    public WallHitEffectEntityViewComponent[]? WallHitEffectEntityViewComponents { private get; set; }

    public WallHitEffectConfiguration? WallHitEffectConfiguration { private get; set; }

    public void Update(GameWorld world)
    {
        ApplyZombieInput(world);
        ApplyTurretInput(world);
        ApplyWorldInput(world);
    }

    private void ApplyZombieInput(GameWorld world)
    {
        if (ZombieSpawningConfiguration is { } spawning)
        {
            StartSpawning(world, spawning);
        }

        world.ZombieSpawnPositionConfiguration = ZombieSpawnPositionConfiguration ?? world.ZombieSpawnPositionConfiguration;
        world.ZombieTypeConfiguration = ZombieTypeConfiguration ?? world.ZombieTypeConfiguration;
        world.ZombieTexturesConfiguration = ZombieTexturesConfiguration ?? world.ZombieTexturesConfiguration;

        // Clearing is essential here: a spawning value left in place would restart the wave's
        // counters on every Update.
        ZombieSpawningConfiguration = null;
        ZombieSpawnPositionConfiguration = null;
        ZombieTypeConfiguration = null;
        ZombieTexturesConfiguration = null;
    }

    // Views, then elements, then colours: a turret set and its configuration sent before the same step arrive consistent.
    private void ApplyTurretInput(GameWorld world)
    {
        if (TurretEntityViewComponents is { } views)
        {
            ReplaceTurrets(world, views);
        }

        if (TurretConfigurationData is { } shooting)
        {
            world.TurretShootingConfiguration = shooting;
            for (var i = 0; i < world.TurretsCount; i++)
            {
                // Needs an entry for each turret now in the world, including those just installed
                // above; a shorter array throws.
                world.TurretShootingComponents[i].ColorType = shooting.TurretTypes[i];
            }

            RecolorTurrets(world);
        }

        if (ElementColorsConfiguration is { } colors)
        {
            world.ElementColorsConfiguration = colors;
            // Repeats the recolouring because the call above, if it ran, still used the former
            // palette.
            RecolorTurrets(world);
        }

        world.TurretDamageMultiplierConfiguration = TurretDamageMultiplierConfiguration ?? world.TurretDamageMultiplierConfiguration;

        TurretEntityViewComponents = null;
        TurretConfigurationData = null;
        ElementColorsConfiguration = null;
        TurretDamageMultiplierConfiguration = null;
    }

    private void ApplyWorldInput(GameWorld world)
    {
        if (GameEngineConfiguration is { } engine)
        {
            world.CoreGameLoopConfiguration = engine;
            for (var i = 0; i < world.ZombiesCount; i++)
            {
                // Copies the flag both ways, so the same loop pauses and resumes. Slots without a
                // living zombie get it too.
                world.ZombieMeshInfoComponents[i].PauseAnimation = engine.IsPaused;
            }
        }

        if (WallHitEffectEntityViewComponents is { } views)
        {
            world.WallHitEffectEntityViewComponents = views;
            // The new array is as long as the views and zeroed, so each emitter starts with
            // IsEnabled false.
            world.WallHitEffectComponents = new WallHitEffectComponent[views.Length];
        }

        world.WallHitEffectConfiguration = WallHitEffectConfiguration ?? world.WallHitEffectConfiguration;
        world.CameraConfiguration = CameraConfiguration ?? world.CameraConfiguration;
        world.AudioConfiguration = AudioConfiguration ?? world.AudioConfiguration;

        GameEngineConfiguration = null;
        WallHitEffectEntityViewComponents = null;
        WallHitEffectConfiguration = null;
        CameraConfiguration = null;
        AudioConfiguration = null;
    }

    private static void StartSpawning(GameWorld world, ZombieSpawningConfiguration spawning)
    {
        // Must run before the new configuration is stored, as it compares against the old level.
        // From level 3, another level 3 input restarts the counters but leaves the zombies
        // standing, while level 4 sweeps them.
        if (spawning.WaveLevel != world.ZombieSpawningConfiguration.WaveLevel)
        {
            SweepField(world);
        }

        var kinds = spawning.ZombiesSpawnFrequencies.Length;
        // Taken by ref so that arrays created below are stored in the world and not in a copy.
        ref var progress = ref world.ZombieSpawningComponent;
        // Backdating by 10 seconds makes a kind with a 5 second interval due at once, while one
        // with 20 seconds waits 10 more. The arrays are created once and reused, so later waves
        // must have the same number of kinds.
        Array.Fill(progress.LastSpawnTimeByType ??= new double[kinds], world.WorldTime - SpawnHeadStartSeconds);
        Array.Clear(progress.SpawnedCountByType ??= new int[kinds]);
        world.ZombieSpawningConfiguration = spawning;
    }

    private static void SweepField(GameWorld world)
    {
        foreach (ref var health in world.ZombieHealthComponents.AsSpan(0, world.ZombiesCount))
        {
            if (health.Alive)
            {
                // Alive stays true, because removal is left to the death pass. Raising the
                // generation, say from 7 to 8, means a bullet fired at 7 no longer matches this
                // slot.
                health.HP = 0;
                health.PendingDeath = true;
                health.WithoutReward = true;
                health.Generation++;
            }
        }

        // Without this, turrets would go on holding slots whose zombies have just been doomed.
        Array.Fill(world.TurretAimingComponents, new TurretAimingComponent { ZombieTargetIndex = TurretAimingComponent.NoTarget });
    }

    private static void ReplaceTurrets(GameWorld world, TurretEntityViewComponent[] views)
    {
        // Both old arrays are taken before they are replaced, since the loop below needs them to
        // match views with targets.
        var formerViews = world.TurretEntityViewComponents;
        var formerAiming = world.TurretAimingComponents;

        world.TurretEntityViewComponents = views;
        world.TurretAimingComponents = new TurretAimingComponent[views.Length];
        world.TurretShootingComponents = new TurretShootingComponent[views.Length];
        // Target and current angle start equal with no stored error, so nothing pulls the turret
        // at first. This also returns a turret that stays to its rest angle.
        world.TurretRotationComponents = Array.ConvertAll(views, _ =>
            new TurretRotationComponent { TargetAngle = TurretRotationSystem.RestAngle, CurrentAngle = TurretRotationSystem.RestAngle });
        world.TurretTransformComponents = new TurretTransformComponent[views.Length];
        world.TurretEntityDebugComponents = new TurretEntityDebugComponent[views.Length];

        for (var i = 0; i < views.Length; i++)
        {
            // A turret that stays keeps its target: no other would pick up a zombie left with a sliver of health.
            var former = Array.IndexOf(formerViews, views[i]);
            // With former views A, B and new views B, C, turret 0 finds B at former index 1 and
            // takes over its target, while C is not found and gets NoTarget.
            world.TurretAimingComponents[i].ZombieTargetIndex =
                former >= 0 ? formerAiming[former].ZombieTargetIndex : TurretAimingComponent.NoTarget;
            // A random head start of up to a second keeps turrets with equal cooldowns from firing
            // in unison.
            world.TurretShootingComponents[i].LastShotTime = world.WorldTime - GameRandom.Range(0f, 1f);
            world.TurretTransformComponents[i].Position = views[i].TurretEntityView.Position;
            world.TurretEntityDebugComponents[i].Group = i;
        }
    }

    private static void RecolorTurrets(GameWorld world)
    {
        foreach (ref var turret in world.TurretShootingComponents.AsSpan())
        {
            turret.Color = world.ElementColorsConfiguration.ToColor(turret.ColorType);
        }
    }
}
