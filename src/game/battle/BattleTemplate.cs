/*
 * Assembles the battle's scene object: Build makes the view pools, hands them to the world factory
 * and that to the engine, then hangs the pools, configurators and wall hit emitters below it.
 * BattleInstaller takes the engine and the view providers from the finished object to bind them.
 */
using Game.Art;
using Game.Features.Level;

namespace Game.GameLoops.Core;

/// <summary>
/// The battle's part of the level scene: the simulation with its view pools, and what configures it. Turrets stand elsewhere.
/// </summary>
public static class BattleTemplate
{
    /// <summary>Covers all turrets firing thirty times a second at the far end of the lane.</summary>
    public const int DefaultBullets = 256;

    private const int WallEmitters = 8;

    public static SceneObject Build(int maxBullets = DefaultBullets)
    {
        var zombies = new ZombieEntityViewPool { Template = EntityViewTemplates.Zombie, ZombieTankTemplate = EntityViewTemplates.Boss };
        var bullets = new BulletAnimationEntityViewPool { Template = EntityViewTemplates.Bullet };
        var deathEffects = new ZombieDeathEffectEntityViewPool { Template = EntityViewTemplates.DeathEffect };
        // The pools given to the factory are the same instances that join the scene below, so the
        // simulation works with pools that live under this object.
        var factory = new GameWorldFactory
        {
            MaxBulletsCount = maxBullets,
            ZombieEntityViewPool = zombies,
            BulletAnimationEntityViewPool = bullets,
            ZombieDeathEffectEntityViewPool = deathEffects,
        };

        return new SceneObject("Battle")
        {
            factory,
            new CoreGameLoopEngine { GameWorldFactory = factory },
            new TurretEntityViewProvider(),
            new WallHitEffectEntityViewProvider(),
            BuildConfigurators(),
            BuildWallHitEffects(),
            new SceneObject("Zombies") { zombies },
            new SceneObject("Bullets") { bullets },
            new SceneObject("Death effects") { deathEffects },
        };
    }

    private static SceneObject BuildConfigurators()
    {
        // One set of skins fills both arguments of the textures configuration, so a change to it
        // affects both.
        var skins = ZombieModels.CreateSkins();
        Vector2[] spawnLine = [LevelLayout.SpawnLineStart.ToXYPlane(), LevelLayout.SpawnLineEnd.ToXYPlane()];
        // The wall is a line of two points across the lane at WallLine. WallConfigurator sends
        // nothing on, so moving it here leaves the simulation as it is.
        Vector2[] wall = [new(LevelLayout.LaneLeft, LevelLayout.WallLine), new(LevelLayout.LaneRight, LevelLayout.WallLine)];
        return new SceneObject("Configurators")
        {
            new SpawnConfigurator { Configuration = new(spawnLine) },
            new ZombieTexturesConfigurator { Configuration = new(skins, skins) },
            new ElementColorsConfigurator { Configuration = new(Theme.ElementRed, Theme.ElementGreen, Theme.ElementBlue) },
            new AudioConfigurator { Configuration = new(2000, 400, 2) },
            new WallConfigurator { Configuration = WallPolygonConfiguration.Create(wall) },
            new WallHitEffectsConfigurator(),
        };
    }

    private static SceneObject BuildWallHitEffects()
    {
        // The emitters share the lane's width equally, so a different WallEmitters changes how
        // wide each is and leaves the total as it was.
        const float width = (LevelLayout.LaneRight - LevelLayout.LaneLeft) / WallEmitters;
        return new SceneObject("Wall hits").With(Enumerable.Range(1, WallEmitters).Select(i =>
            EntityViewTemplates.BuildWallHitEffect(width).At(new Vector3(LevelLayout.LaneLeft + i * width, 0, LevelLayout.WallLine - 1))));
    }
}
