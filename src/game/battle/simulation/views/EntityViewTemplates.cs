/*
 * Assembles in code the scene objects for zombies, the boss, bullets, death effects and wall dust.
 * Each template holds a builder method that creates the renderers and particle systems, hands them
 * to the view as its properties, and also places them in the object tree. Both are needed: the
 * view drives exactly those instances that are drawn. Parts that a view switches on itself start
 * inactive.
 */
using Game.Art;
using Game.Features.Level;

namespace Game.GameLoops.Core;

public static class EntityViewTemplates
{
    /// <summary>
    /// Shared by all zombies, so nothing belonging to a single one may be set on it; texture and
    /// tint are set on each zombie's animator.
    /// </summary>
    private static readonly Material Skin = new(Shader.Animated);
    private static readonly Material Unlit = new(Shader.Unlit);

    public static ViewTemplate<ZombieEntityView> Zombie { get; } =
        new(() => BuildZombie(
            ZombieModels.Zombie,
            ZombieModels.ZombieClips,
            ZombieModels.ZombieHeight,
            barWidth: 3.2f,
            distant: ZombieModels.DistantZombie));

    /// <summary>
    /// The boss is too big to hide in the dark: it comes out of the tunnel barely sunk and lit enough to be seen, even when the
    /// battle holds it still there.
    /// </summary>
    public static ViewTemplate<ZombieEntityView> Boss { get; } = new(() => BuildZombie(
        ZombieModels.Boss,
        ZombieModels.BossClips,
        ZombieModels.BossHeight,
        barWidth: 7 * ZombieModels.BossBulk,
        new ZombieEntityView.Entrance(Depth: 0.1f, Shade: 0.7f),
        mark: BattleEffects.BossHealthBarMark));

    public static ViewTemplate<BulletAnimationEntityView> Bullet { get; } = new(BuildBullet);

    public static ViewTemplate<ZombieDeathEffectEntityView> DeathEffect { get; } = new(BuildDeathEffect);

    /// <summary>The emitter for the <paramref name="width"/> units of wall to the left of its origin.</summary>
    public static SceneObject BuildWallHitEffect(float width) => new("Wall hit")
    {
        new WallHitEffectEntityView(),
        new SceneObject("Dust") { new ParticleSystem(BattleEffects.WallDust(width)), new ParticleSystem(BattleEffects.WallChips(width)) }
            .At(new Vector3(-width / 2, 2.5f, 0)),
    };

    /// <summary>
    /// The view moves the root but turns and sinks only the "Mesh" child. The bar hangs from the
    /// root, so it neither turns with the body nor sinks with it during the entrance. Without a
    /// distant mesh, Details is null and the body keeps its one mesh at any distance.
    /// </summary>
    private static SceneObject BuildZombie(
        Mesh mesh,
        IReadOnlyList<AnimationFrameInfo> clips,
        float height,
        float barWidth,
        ZombieEntityView.Entrance? entrance = null,
        Mesh? distant = null,
        Mesh? mark = null)
    {
        var body = new MeshRenderer(mesh, Skin);
        var overrides = new MaterialOverridesController();
        var animator = new AnimatedMeshAnimator { FrameInformations = clips, OverridesController = overrides };
        // The fill has an object of its own because the view scales and shifts it: at half health
        // it is 0.5 wide and sits at x -0.25, which keeps its left edge at -0.5.
        var fill = new SceneObject("Fill") { new MeshRenderer(BattleEffects.HealthBarFill, Unlit) };
        var face = new SceneObject("Face") { new MeshRenderer(BattleEffects.HealthBarFrame, Unlit), fill };
        var shift = 0f;
        if (mark is not null)
        {
            // The mark and the bar together stand centred over the head.
            face.Add(new SceneObject("Mark") { new MeshRenderer(mark, Unlit) });
            shift = -BattleEffects.BossMarkCentre / 4;
            face.Transform.LocalPosition = new Vector3(shift, 0, 0);
        }

        // The vertices are in the face's space while the view projects this area with the bar's
        // matrix, so the face's shift has to be added: x from -0.7 to 0.5 with a shift of 0.1
        // becomes -0.6 to 0.6. A list, because it is walked four times.
        var drawn = BattleEffects.HealthBarFrame.Vertices.Concat(mark?.Vertices ?? []).Select(vertex => vertex.Position).ToList();
        var area = Rect.FromCorners(
            new Vector2(drawn.Min(point => point.X) + shift, drawn.Min(point => point.Y)),
            new Vector2(drawn.Max(point => point.X) + shift, drawn.Max(point => point.Y)));

        // Hidden until the view sees VisualHP drop below MaxHP. It floats 18 percent above the
        // head: a height of 2 puts it at 2.36.
        var bar = new SceneObject("Health bar") { face }.At(new Vector3(0, height * 1.18f, 0)).Inactive();
        // The root is never turned by the view, so this fixed rotation is enough to keep the bar
        // facing the camera.
        bar.Transform.LocalRotation = LevelLayout.CameraRotation;
        bar.Transform.LocalScale = new Vector3(barWidth);

        return new SceneObject("Zombie")
        {
            new ZombieEntityView
            {
                StartAnimationName = ZombieModels.Walk,
                AttackAnimationName = ZombieModels.Attack,
                AnimatedMeshAnimator = animator,
                HealthBarContainer = bar,
                HealthBarFill = fill.Transform,
                HealthBarArea = area,
                ZombieHeight = height,
                Rise = entrance ?? ZombieEntityView.Entrance.FromTheDark,
                Details = distant is null ? null : new(body, mesh, distant),
            },
            new BlobShadow(radius: height / 3, height),
            new SceneObject("Mesh") { body, overrides, animator },
            bar,
        };
    }

    private static SceneObject BuildBullet()
    {
        var flash = new ParticleSystem(BattleEffects.MuzzleFlash);
        // The view puts the muzzle 3 units along the shot and points its y axis that way, so the
        // flash appears 5.4 units from the shot's origin.
        var muzzle = new SceneObject("Muzzle") { new SceneObject("Flash") { flash }.At(new Vector3(0, 2.4f, 0)) }.Inactive();
        var smoke = new TrailRenderer(0.16f) { StartWidth = 1.1f, EndWidth = 0.4f, FadesOut = true };
        var tracer = new TrailRenderer(0.04f) { StartWidth = 0.7f, EndWidth = 0.3f, Additive = true, FadesOut = true };
        // Both streaks share one object, so that moving it draws smoke and tracer along the same
        // path. It must start inactive: the view takes an active trail for a shot still in flight.
        var trail = new SceneObject("Trail") { smoke, tracer }.Inactive();
        var impact = new ParticleSystem(BattleEffects.Impact);

        return new SceneObject("Bullet")
        {
            new BulletAnimationEntityView
            {
                ShotParticleSystemTransform = muzzle.Transform,
                ShotParticleSystems = [flash],
                TrailTransform = trail.Transform,
                TrailRenderer = tracer,
                SmokeRenderer = smoke,
                ImpactParticleSystem = impact,
            },
            muzzle,
            trail,
            new SceneObject("Impact") { impact }.Inactive(),
        };
    }

    private static SceneObject BuildDeathEffect()
    {
        var money = new ParticleSystem(BattleEffects.Coin);
        var guts = new ParticleSystem(BattleEffects.DeathBurst);
        // The view lifts the root 1 above the ground, so coins come out at height 1 and guts,
        // raised by another 1, at height 2.
        return new SceneObject("Death effect")
        {
            new ZombieDeathEffectEntityView { MoneyParticleSystem = money, GutsParticleSystem = guts },
            new SceneObject("Money") { money }.Inactive(),
            new SceneObject("Guts") { guts }.At(new Vector3(0, 1, 0)).Inactive(),
        };
    }
}
