/*
 * Composes the Level context from the feature installers and from components that already stand in
 * the level. BuildLevel builds the level first and passes it in; InLevel then searches it for the
 * parts that the bindings need. A missing part stops the installation with an exception. The views
 * come from LevelTemplateInstaller, which runs first in the same context.
 */
using Game.DevTools;
using Game.Features.AdCampaign;
using Game.Features.AnalyticEvents;
using Game.Features.Boosts;
using Game.Features.Bubble.Installation;
using Game.Features.Cameras;
using Game.Features.CloudSave;
using Game.Features.Durations;
using Game.Features.GameClock;
using Game.Features.GameWorld;
using Game.Features.Hud;
using Game.Features.IdleProgression;
using Game.Features.InGameNotifications;
using Game.Features.InstantCash;
using Game.Features.Languages;
using Game.Features.Map;
using Game.Features.Profiling;
using Game.Features.SavegameSystem;
using Game.Features.Settings;
using Game.Features.Shop;
using Game.Features.Stats;
using Game.Features.Tutorial;
using Game.Features.UserInput;
using Game.Features.VisualEffects;
using Game.Features.Waves;
using Game.Features.WhatsNew;
using Game.Features.WorldLocations;
using Game.GameLoops.Core;
using Game.Systems.Unlockable;
using Packages.BehaviourTrees;

namespace Game.Contexts;

/// <summary>The Level context: the battlefield, the base and the HUD.</summary>
public sealed class LevelSceneInstaller(SceneObject level) : Installer
{
    public override void InstallBindings()
    {
        // The level has a disposer type of its own, apart from the one that the Game context
        // binds.
        Container.BindDisposers(DisposerType.Level);

        Container.Install<CheatInstaller>();
        Container.Install<TutorialInstaller>();
        // The Game context installs this and the next one as well; here they bind for the level.
        Container.Install<DurationInstaller>();
        Container.Install<UnlockableInstaller>();
        Container.Install<LevelSceneStartInstaller>();
        Container.Install<BoostsInstaller>();
        Container.Install<GameTimeInstaller>();
        Container.Install<BubbleInstaller>();
        Container.Install<VisualEffectsInstaller>();
        Container.Install<BehaviourTreeSystemInstaller>();
        Container.Install<AnalyticEventLevelInstaller>();
        Container.Install<AdCampaignInstaller>();
        Container.Install<HudInstaller>();
        Container.Install<IdleProgressInstaller>();
        Container.Install<InstantCashInstaller>();
        Container.Install<LanguageInstaller>();
        Container.Install<InGameNotificationInstaller>();
        Container.Install<MapInstaller>();
        Container.Install<SettingsInstaller>();
        Container.Install<StatsInstaller>();
        Container.Install<GameCameraInstaller>();
        Container.Install<UserInputInstaller>();
        Container.Install<WhatsNewLevelInstaller>();
        Container.Install<CloudSaveInstaller>();
        Container.Install<CloudSaveUiInstaller>();
        Container.Install<ShopLevelInstaller>();
        Container.Install<SavegameLoadingErrorHandlingInstaller>();
        Container.Install<WorldLocationInstaller>();
        Container.Install<CoreLoopInstaller>();
        Container.Install<WavesInstaller>();
        // The battle installer takes the scene object that carries the engine, not the engine
        // itself. The level must therefore hold a CoreGameLoopEngine before this runs.
        Container.Install<BattleInstaller>(InLevel<CoreGameLoopEngine>().SceneObject);

        // Binds the component that stands in the level, so that services share its boundaries and
        // do not get a new view.
        Container.BindInstance(InLevel<CameraBoundariesView>());
        // The marker brings its own execution order, so its place at the end of the list is not
        // what decides when it runs. Without debug bindings the whole chain is skipped.
        Container.BindDebug<EndInitMarker>()?.WithExecutionOrder(EndInitMarker.KExecutionOrder).Eager();
    }

    /// <summary>
    /// Throws here, with the type's name, so that a level built without the component fails during
    /// installation and not later at some use of a null.
    /// </summary>
    private T InLevel<T>() where T : class =>
        level.FindInChildren<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} not found in {level}");
}
