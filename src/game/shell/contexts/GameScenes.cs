/*
 * Describes each scene by a name and a delegate that builds its objects when it is called. A
 * context names its parent scene, which is how the Level context reaches the Game context and so
 * on up. Scenes are loaded and parents given by number, so an entry's position in the list has to
 * match its enum value.
 */
using Game.Data;
using Game.Features.Cameras;
using Game.Features.ParticleEffects;
using Game.Systems.SceneManagement;
using Loading;

namespace Game.Contexts;

/// <summary>The six scenes. Their contexts nest in one chain: global, Project, Savegame, Game, Level.</summary>
public static class GameScenes
{
    /// <summary>In the order of <see cref="SceneIndex"/>.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(nameof(SceneIndex.Init), BuildInit),
        new(nameof(SceneIndex.Project), () => [Context(null, new DataConfigAssetInstaller(), new ProjectSceneInstaller())]),
        new(nameof(SceneIndex.LoadingScreen), () => [LoadingScreenTemplate.Build()]),
        new(nameof(SceneIndex.Savegame), () => [Context(SceneIndex.Project, new SavegameSceneInstaller())]),
        new(nameof(SceneIndex.Game), BuildGame),
        new(nameof(SceneIndex.Level), BuildLevel),
    ];

    /// <summary>
    /// Init's context names no parent and no other context names it, so the consent notice stands
    /// outside the chain.
    /// </summary>
    private static IEnumerable<SceneObject> BuildInit() =>
        [Context(null, new InitTemplateInstaller(), new InitSceneInstaller()), LoadingScreenTemplate.Backdrop()];

    private static IEnumerable<SceneObject> BuildGame()
    {
        // The camera is built first because the installer needs its view, yet the context leads
        // the returned list.
        var camera = GameCameraTemplate.Build();
        var context = Context(SceneIndex.Savegame, new GameTemplateInstaller(), new GameSceneInstaller(camera.Get<GameCameraView>()));
        return [context, camera, EffectTemplates.ComponentUpgrade.Build(), EffectTemplates.ClickMarker.Build()];
    }

    private static IEnumerable<SceneObject> BuildLevel()
    {
        // The installer searches the same level object that the scene returns, so it must not be
        // built twice.
        var level = LevelScene.Build();
        return [Context(SceneIndex.Game, new LevelTemplateInstaller(), new LevelSceneInstaller(level)), level];
    }

    /// <summary>
    /// A null parent stays null through the cast.
    /// </summary>
    private static SceneObject Context(SceneIndex? parent, params Installer[] installers) =>
        new("Context") { new SceneContext { Installers = installers, ParentScene = (int?)parent } };
}
