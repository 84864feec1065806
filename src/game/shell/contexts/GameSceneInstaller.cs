/*
 * Composes the Game context: a debug marker, the disposers and the camera come first, then one
 * installer for each feature. The camera view comes in through the constructor, because the scene
 * builds its camera before its context. The matching views are bound by GameTemplateInstaller,
 * which runs ahead of this installer in the same context.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Animation.ScrollAnimation;
using Game.Features.AppNotifications;
using Game.Features.BackButton;
using Game.Features.Cameras;
using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.Feedback;
using Game.Features.GameItems;
using Game.Features.GamePerformance;
using Game.Features.GameWorld;
using Game.Features.InputInterception;
using Game.Features.ParticleEffects.Currency;
using Game.Features.ParticleEffects.Installers;
using Game.Features.ParticleEffects.Upgrade;
using Game.Features.Profiling;
using Game.Features.RewardedVideo.Installation;
using Game.Features.SavegameSystem;
using Game.Features.Shop;
using Game.Features.Tooltip;
using Game.Features.UnlockableFeature;
using Game.Systems.LoadingOverlay;
using Game.Systems.Unlockable;
using UI.Scroll;

namespace Game.Contexts;

/// <summary>The Game context: the features that do not depend on the level.</summary>
public sealed class GameSceneInstaller(GameCameraView cameraView) : Installer
{
    public override void InstallBindings()
    {
        // BindDebug returns null outside a running debug build, and the null-conditional call then
        // skips Eager too. The marker's counterpart, EndInitMarker, is bound in the Level context.
        Container.BindDebug<StartInitMarker>()?.Eager();
        Container.BindDisposers(DisposerType.Game);
        // The camera is bound as an existing instance, so that services get the very one that
        // stands in the scene. The view's Camera must be set by now, which the template sees to.
        Container.BindInstance(cameraView);
        Container.BindInstance(cameraView.Camera);

        // This needs no condition here, as DebugInstaller makes the check itself.
        Container.Install<GameSceneDebugInstaller>();
        // LevelSceneInstaller installs this and the next one again for its own context, so a
        // change to either reaches both.
        Container.Install<DurationInstaller>();
        Container.Install<UnlockableInstaller>();
        Container.Install<BackButtonInstaller>();
        Container.Install<MetaInstaller>();
        Container.Install<GameSceneStartInstaller>();
        Container.Install<GameWorldGameInstaller>();
        Container.Install<GameItemsInstaller>();
        Container.Install<CurrencyInstaller>();
        Container.Install<FeatureUnlockInstaller>();
        Container.Install<CustomRewardedVideoInstaller>();
        Container.Install<AnalyticEventGameInstaller>();
        Container.Install<CurrencyParticleEffectInstaller>();
        Container.Install<ComponentUpgradeEffectInstaller>();
        Container.Install<FeedbackInstaller>();
        Container.Install<AppNotificationsInstaller>();
        Container.Install<GamePerformanceGameInstaller>();
        Container.Install<LoadingOverlayInstaller>();
        Container.Install<InputInterceptionGameInstaller>();
        Container.Install<TooltipGameInstaller>();
        Container.Install<IgpProcessingInstaller>();
        Container.Install<IapProcessingInstaller>();
        Container.Install<ScrollAnimationInstaller>();
        Container.Install<ScrollInstaller>();
        Container.Install<ParticleEffectInstaller>();
    }
}
