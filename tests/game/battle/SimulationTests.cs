/*
 * Runs the battle simulation without the rest of the game and checks spawning, movement, aiming,
 * damage and the views. A test sets up a field with a wave and guns, advances it by fixed steps or
 * by drawn frames, and then reads the world's component arrays or the queue of reported hits. Many
 * tests start from a field of motionless zombies whose slots they know, so that outcomes can be
 * worked out by hand. Health exists twice, as HP, which falls when a shot is fired, and as
 * VisualHP, which falls when it lands. The last test plays random battles to the end.
 */
using CsCheck;
using Game.Art;
using Game.Features.Level;
using Game.GameLoops.Core;
using Gun = Duskwall.Tests.Battlefield.Gun;

namespace Duskwall.Tests.Battle;

public sealed class SimulationTests
{
    /// <summary>
    /// A cooldown that never runs out: the turret still aims but does not shoot.
    /// </summary>
    private const float Never = float.PositiveInfinity;

    private static readonly Vector3 Post = new(-30, 0, 0);

    /// <summary>
    /// At 50 steps a second, 60 seconds for 6 zombies is one every 500 steps, and the head start
    /// covers the first wait. For 24 seconds and 2 zombies the wait is 12 seconds, so 2 seconds, or
    /// 100 steps, remain before the first.
    /// </summary>
    [Theory]
    [InlineData(60, 6, 1, 500)]
    [InlineData(24, 2, 100, 600)]
    public void A_kind_spawns_at_even_intervals_with_a_head_start_of_ten_seconds(float seconds, int count, int firstStep, int interval)
    {
        using var field = new Battlefield();
        field.StartWave(0, [count, 0, 0, 0], hp: 10, seconds);

        var spawnSteps = new List<int>();
        for (var step = 1; step <= 4000; step++)
        {
            field.Step();
            // Adds the current step once for each new zombie, so two arriving together would show
            // up as a duplicate. A falling count would make Repeat throw; no turret stands here to
            // kill any.
            spawnSteps.AddRange(Enumerable.Repeat(step, field.World.ZombiesCount - spawnSteps.Count));
        }

        Assert.Equal(Enumerable.Range(0, count).Select(i => firstStep + i * interval), spawnSteps);
    }

    [Fact]
    public void Zombies_keep_to_the_lane_and_queue_at_the_wall_where_they_raise_dust()
    {
        using var field = new Battlefield();
        field.StartWave(0, [150, 0, 0, 1], hp: 10, spawnSeconds: 5, colorWeights: [0, 0, 0, 1]);
        field.Host.Run(5);
        // After five seconds nobody has reached the wall yet, so no emitter may be on.
        Assert.DoesNotContain(field.World.WallHitEffectComponents, effect => effect.IsEnabled);

        field.Host.Run(35);
        var positions = field.World.ZombieTransformComponents.Take(151).Select(zombie => zombie.Position).ToList();
        Assert.All(positions, position => Assert.InRange(position.X, -59, -7));
        Assert.All(positions, position => Assert.InRange(position.Y, -3.5f, 30));
        // X runs across the lane and Y along it towards the wall near 0. Some zombies must still
        // be above 0, because the crowd queues instead of piling up in one spot.
        Assert.Contains(positions, position => position.Y > 0);
        Assert.True(field.World.ZombieMeshInfoComponents.Count(mesh => mesh.UseAttackAnimation) > 140);
        Assert.All(field.World.ZombieHealthComponents.Take(151), zombie => Assert.Equal(ColorType.Blue, zombie.ColorType));
        Assert.All(
            SceneManager.FindAll<WallHitEffectEntityView>(),
            view => Assert.True(view.SceneObject.FindInChildren<ParticleSystem>()!.IsPlaying));
    }

    /// <summary>
    /// The turret is red. A red zombie still wins when it is 50 farther away (65 against 15) but
    /// loses at 55 (60 against 5). A range of 115 counts as inside, 115.01 does not, and -1 means
    /// no target.
    /// </summary>
    [Theory]
    [InlineData(60f, 20f, 0)]
    [InlineData(60f, 5f, 1)]
    [InlineData(65f, 15f, 0)]
    [InlineData(115f, 200f, 0)]
    [InlineData(115.01f, 115f, 1)]
    [InlineData(115.01f, 200f, -1)]
    public void A_turret_takes_the_nearest_zombie_in_range_and_prefers_its_own_element(float toRed, float toBlue, int expected)
    {
        using var field = Standing(10, (toRed, ColorType.Red), (toBlue, ColorType.Blue));
        field.AddTurret(new Gun(Never, 1, ColorType.Red), Post);
        field.Step();

        Assert.Equal(expected, field.World.TurretAimingComponents[0].ZombieTargetIndex);
    }

    [Fact]
    public void The_killing_shot_is_clamped_and_reported_on_landing_and_no_other_turret_fires()
    {
        using var field = Standing(30, (100, ColorType.Red));
        field.AddTurret(new Gun(0, 10, ColorType.Red), Post);
        field.AddTurret(new Gun(0, 10), Post);

        field.Step(25);
        Assert.Empty(field.Hits);
        // The shot has taken the health at once, while the shown health waits for the bullet. That
        // early deduction keeps the second turret from spending a shot on a zombie that is already
        // doomed.
        Assert.Equal((0, 30), (field.World.ZombieHealthComponents[0].HP, field.World.ZombieHealthComponents[0].VisualHP));

        field.Step(10);
        // A gun of 10 reports 30 because its element matches the zombie's, and the damage is cut
        // to the health that was left. A single entry, from turret 0, shows that the other one
        // held its fire.
        Assert.Equal([new ZombieDeathEvent(true, 30, 30, 0, ColorType.Red, 0)], field.Hits);
        Assert.Equal(0, field.LivingZombies);
        Assert.True(field.World.ZombieDeathEffectComponents[0].WithReward);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600_000)]
    public void Fire_keeps_its_pace_however_long_the_battle_has_run(double secondsRun)
    {
        using var field = Standing(1e6f, (10, ColorType.Red));
        // Around 600,000 seconds neighbouring float values lie 0.0625 apart, more than a step of
        // 0.02, so a clock of that precision would upset the firing pace.
        field.World.WorldTime += secondsRun;
        field.AddTurret(new Gun(0.5f, 1), Post);
        field.Step(100);

        var before = field.World.ZombieHealthComponents[0].HP;
        field.Step(2500);
        // 2500 steps are 50 seconds, which at one shot every 0.5 seconds makes 100 shots of 1
        // damage. HP falls on firing, so bullets in flight do not blur the count.
        Assert.Equal(100, before - field.World.ZombieHealthComponents[0].HP);
    }

    [Fact]
    public void A_pause_freezes_the_field_and_its_animation_while_the_guns_settle_on_their_targets()
    {
        using var field = new Battlefield();
        var turret = field.AddTurret(new Gun(0.1f, 1));
        field.StartWave(0, [1, 0, 0, 0], hp: 1000);
        field.Host.Frames(2);
        field.Input.GameEngineConfiguration = CoreGameLoopConfiguration.Create(true);
        var (time, position) = (field.World.WorldTime, field.World.ZombieTransformComponents[0].Position);
        field.Host.Run(3);

        Assert.Equal((time, position), (field.World.WorldTime, field.World.ZombieTransformComponents[0].Position));
        // The paused view sends a speed of 0 to the renderer, which holds the animation.
        Assert.Equal(
            0,
            ViewOf(field, 0).AnimatedMeshAnimator.OverridesController.Renderer.Overrides!.GetFloat("_AnimationSpeedMultiplier"));
        // The turret aims at a point 2 above the ground under the zombie. Its mesh looks along its
        // negative forward axis, hence the minus sign below.
        var toZombie = Vector3.Normalize(position.ToXZPlane() with { Y = 2 } - turret.Position);
        Assert.Equal(0, Vector3.Distance(toZombie, -turret.TurretMeshRenderer.Transform.Forward), 0.002);
        Assert.Equal(Theme.ElementGreen, turret.TurretBaseMeshRenderer.Materials[1].Color);
    }

    [Fact]
    public void A_health_bar_appears_with_the_first_hit_and_keeps_its_left_end()
    {
        using var field = Standing(100, (10, ColorType.Red));
        var view = ViewOf(field, 0);
        Assert.False(view.HealthBarContainer.ActiveSelf);

        field.World.ZombieHealthComponents[0].VisualHP = 25;
        field.Step();
        Assert.True(view.HealthBarContainer.ActiveInHierarchy);
        // The bar scales around its middle, so it must also move left by half of what is missing:
        // (1 - 0.25) / 2 = 0.375.
        Assert.Equal((0.25f, -0.375f), (view.HealthBarFill.LocalScale.X, view.HealthBarFill.LocalPosition.X));
    }

    [Fact]
    public void Zombies_are_drawn_moving_on_every_frame_although_steps_are_fewer()
    {
        using var field = new Battlefield();
        field.StartWave(0, [1, 0, 0, 0], hp: 10);
        field.Host.Frames(3);
        // Frames of 8 ms are shorter than a step of 20 ms, so many frames contain no step and the
        // view has to fill in the movement.
        field.Host.FrameTime = TimeSpan.FromMilliseconds(8);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ViewOf(field, 0).Transform.Position.Z;
            field.Host.Frames();
            // A speed of 5 units a second gives 0.04 per frame, towards falling Z.
            Assert.Equal(5 * 0.008, before - ViewOf(field, 0).Transform.Position.Z, 0.001);
        }
    }

    [Fact]
    public void Another_wave_sweeps_the_field_unpaid_and_voids_the_bullets_in_flight_but_the_same_wave_does_not()
    {
        using var field = Standing(30, (100, ColorType.Red));
        // The same wave number again, this time with no zombies: the one already standing must
        // survive this.
        field.StartWave(0, [0, 0, 0, 0], hp: 30);
        field.AddTurret(new Gun(0, 30), Post);
        field.Step(3);
        Assert.Equal(1, field.LivingZombies);

        // Silences the gun, so that only bullets already in the air could harm the next wave.
        field.SetGun(0, new Gun(Never, 30));
        // With the head start of ten seconds the boss arrives after about 0.1 seconds and takes
        // slot 0, the very slot the old bullets were fired at. Its untouched 500 shows that they
        // were voided.
        field.StartWave(1, [0, 0, 0, 1], hp: 500, spawnSeconds: 10.1f);
        field.Step(100);

        Assert.Equal(0, field.World.ZombieBossIndex);
        Assert.Equal((true, 500), (field.World.ZombieHealthComponents[0].Alive, field.World.ZombieHealthComponents[0].VisualHP));
        Assert.Empty(field.Hits);
        Assert.False(field.World.ZombieDeathEffectComponents[0].WithReward);
        Assert.True(((ZombieEntityView)field.World.ZombieBossEntityViewComponent.ZombieEntityView).SceneObject.ActiveSelf);
        Assert.False(ViewOf(field, 0).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_kill_is_reported_even_if_the_shown_health_ran_out_first()
    {
        using var field = Standing(30, (100, ColorType.Red));
        field.AddTurret(new Gun(0, 30), Post);
        field.Step();
        // Empties the shown health while the killing bullet is still on its way, so its landing
        // finds nothing left to take away.
        field.World.ZombieHealthComponents[0].VisualHP = 0;
        field.Step(40);

        Assert.True(Assert.Single(field.Hits).Killed);
    }

    [Fact]
    public void A_shot_that_finds_the_pool_full_delivers_the_displaced_hit()
    {
        // With room for two bullets and no cooldown, new shots soon need a place that is still in
        // use.
        using var field = new Battlefield(bullets: 2);
        field.AddTurret(new Gun(0, 10));
        field.StartWave(0, [5, 0, 0, 0], hp: 30, colorWeights: [0, 1, 0, 0]);
        field.Step(100);

        // Five zombies of 30 make 150: a displaced hit may be neither lost nor counted twice.
        Assert.Equal((5, 150), (field.Hits.Count(hit => hit.Killed), field.Hits.Sum(hit => hit.Damage)));
    }

    [Fact]
    public void A_new_turret_does_not_strand_a_zombie_left_with_a_sliver_of_health()
    {
        using var field = Standing(10.5f, (10, ColorType.Red));
        field.AddTurret(new Gun(1, 10), Post);
        field.Step(50);
        // One shot of 10 leaves 0.5, which the first turret has to finish even though a second one
        // joins.
        Assert.Equal(0.5f, field.World.ZombieHealthComponents[0].HP);

        field.AddTurret(new Gun(1, 10), Post);
        field.Step(100);
        Assert.Equal(0, Assert.Single(field.Hits, hit => hit.Killed).TurretIndex);
    }

    [Fact]
    public void Neighbour_lists_name_the_first_twenty_near_zombies_in_any_slot()
    {
        // Slots 0 to 299 stand far off and 10 apart, while slots 300 to 324 stand 0.2 apart, which
        // gives the last one 24 close neighbours for a list of 20.
        using var field =
            Standing(10, [.. Enumerable.Range(0, 325).Select(slot => (slot < 300 ? 1000f + 10 * slot : slot * 0.2f, ColorType.Red))]);
        // Makes slot 324 the next to have its list refreshed, so a single step is enough.
        field.World.LastUpdatedNeighborsZombie = 323;
        field.Step();

        var neighbors = field.World.ZombieNeighborsComponent[324];
        // The list takes the lowest slots and not the nearest zombies. Numbers from 300 up also
        // show that an index is not squeezed into a byte.
        Assert.Equal(Enumerable.Range(300, 20), neighbors.NeighborsIndices[..neighbors.NeighborsCount].ToArray().Select(slot => (int)slot));
    }

    /// <summary>
    /// With a gap of 0 there is no direction in which to push the two apart, and with a tiny gap
    /// the push could become huge. A position that is not a number would fail the range check as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.001f)]
    public void Overlapping_zombies_are_not_flung_out_of_reach(float gap)
    {
        using var field = Standing(10, (50, ColorType.Red), (50 + gap, ColorType.Red));
        field.Step(10);

        Assert.All(field.World.ZombieTransformComponents.Take(2), zombie => Assert.InRange(zombie.Position.Y, 45, 55));
    }

    /// <summary>
    /// Sorted by X the emitters stand at -50, -30 and -10, and the expected index follows that
    /// order. A zombie exactly at -30 lights the next one, and beyond the last emitter the last one
    /// serves.
    /// </summary>
    [Theory]
    [InlineData(-55f, 0)]
    [InlineData(-40f, 1)]
    [InlineData(-30f, 2)]
    [InlineData(-8f, 2)]
    public void A_zombie_at_the_wall_lights_the_emitter_to_its_right_once_there_are_any(float x, int expected)
    {
        using var field = Standing(10, (-2, ColorType.Red));
        field.World.ZombieTransformComponents[0].Position.X = x;
        // The step must also work while there is no emitter at all.
        field.Input.WallHitEffectEntityViewComponents = [];
        field.Input.WallHitEffectConfiguration = WallHitEffectConfiguration.CreateEmpty();
        field.Step();

        // Passed out of order on purpose: the configurator has to sort them for the expected
        // indices to hold.
        SceneManager.FindAll<WallHitEffectsConfigurator>()[0].SetEffectEntityViews([Emitter(-10), Emitter(-50), Emitter(-30)]);
        field.Step();
        Assert.Equal(
            Enumerable.Range(0, 3).Select(i => i == expected),
            field.World.WallHitEffectComponents.Select(effect => effect.IsEnabled));

        static WallHitEffectEntityView Emitter(float x) =>
            EntityViewTemplates.BuildWallHitEffect(1).At(new(x, 0, 0)).Get<WallHitEffectEntityView>();
    }

    [Fact]
    public void No_wave_can_stall_and_every_zombie_is_reported_killed_exactly_once()
    {
        var gun = Gen.Select(
            Gen.Float[0, 0.3f],
            Gen.Int[10, 240],
            Gen.Enum<ColorType>(),
            (cooldown, damage, element) => new Gun(cooldown, damage / 10f, element));
        // Up to 25 zombies of each of the four kinds, so a wave may also be empty.
        var wave = Gen.Select(Gen.Int[0, 25].Array[4], Gen.Float[1.01f, 40], Gen.Float[0, 20], Gen.Bool);
        // The pool holds a power of two from 1 to 256 bullets; the small ones force shots to
        // displace others.
        var battle = Gen.Select(Gen.Int, Gen.Int[0, 8].Select(power => 1 << power), gun.Array[2, 30], wave.Array[1, 4]);

        // One thread, because the battles share static state such as the scene manager.
        Check.Sample(battle, FightToTheEnd, iter: 40, threads: 1);
    }

    /// <summary>The first gun starts the battle; the others arrive at random moments, as a new turret or in place of one.</summary>
    private static void FightToTheEnd(int seed, int bullets, Gun[] guns, (int[] Counts, float Hp, float SpawnSeconds, bool Repeats)[] waves)
    {
        using var field = new Battlefield(seed, bullets);
        var random = new Random(seed);
        var reserves = new Queue<Gun>(guns);
        var level = 0;
        field.AddTurret(reserves.Dequeue());

        foreach (var (counts, hp, spawnSeconds, repeats) in waves)
        {
            // A repeated wave keeps its number, so the field receives new zombies without a change
            // of level.
            field.StartWave(level += repeats ? 0 : 1, counts, hp, spawnSeconds);
            var kills = 0;
            // An empty wave needs no kills and is over without a step.
            for (var step = 0; kills < counts.Sum(); step++)
            {
                Assert.True(step < 100_000, $"The wave stalled at {kills} of {counts.Sum()} kills.");
                field.Step();
                // The queue is touched only when the one-in-a-hundred draw succeeds. The seeded
                // random numbers make a failing battle repeatable.
                if (random.Next(100) == 0 && reserves.TryDequeue(out var next))
                {
                    Deploy(next);
                }

                while (field.Hits.TryDequeue(out var hit))
                {
                    kills += hit.Killed ? 1 : 0;
                    // Every kill must carry the health of the current wave, so a late kill from
                    // the wave before cannot fill the count. The value is only passed along, so
                    // exact equality is right.
                    Assert.True(!hit.Killed || hit.Hp == hp);
                }
            }

            // The loop also ends when one step reports too many kills, which this catches.
            Assert.Equal(counts.Sum(), kills);
            Assert.DoesNotContain(field.World.ZombieHealthComponents, zombie => zombie is { Alive: true, PendingDeath: false });
        }

        // Gives leftover bullets time to land: a further kill now would be a second report of the
        // same zombie.
        field.Step(100);
        Assert.DoesNotContain(field.Hits, hit => hit.Killed);
        Assert.All(field.Host.Errors, error => Assert.Equal(BulletMoveSystem.OvertakenHitMessage, error.Message));

        void Deploy(Gun gun)
        {
            // A coin toss decides between adding and replacing, and a full base always replaces.
            // The turret added before the first wave guarantees that there is one to replace.
            if (field.World.TurretsCount < LevelLayout.TurretCount && random.Next(2) == 0)
            {
                field.AddTurret(gun);
            }
            else
            {
                field.SetGun(random.Next(field.World.TurretsCount), gun);
            }
        }
    }

    private static ZombieEntityView ViewOf(Battlefield field, int slot) =>
        (ZombieEntityView)field.World.ZombieEntityViewComponents[slot].ZombieEntityView;

    /// <summary>A field of motionless zombies, each at a distance straight up the lane from <see cref="Post"/>.</summary>
    private static Battlefield Standing(float hp, params (float Distance, ColorType Element)[] zombies)
    {
        var field = new Battlefield();
        field.StartWave(0, [zombies.Length, 0, 0, 0], hp, speeds: [0, 0, 0, 0]);
        // One step for each zombie fills the slots in order before they are overwritten below.
        field.Step(zombies.Length);
        foreach (var (slot, (distance, element)) in zombies.Index())
        {
            field.World.ZombieTransformComponents[slot].Position = new Vector2(Post.X, distance);
            field.World.ZombieHealthComponents[slot].ColorType = element;
            // The lists were made from the spawn positions and would push zombies away from
            // neighbours they no longer have.
            field.World.ZombieNeighborsComponent[slot].NeighborsCount = 0;
        }

        return field;
    }
}
