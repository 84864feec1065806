/*
 * Binds the services and event buses shared through the Project context: single services first,
 * then installers for whole packages, then the buses, the performance contexts and the clock.
 * Bindings marked Eager are created up front instead of on first request, which matters for
 * classes that do their work by subscribing to others. The clock is DebugTimeService where
 * BindDebug accepts it and TimeService otherwise, never both.
 */
using Game.Features.AnalyticEvents;
using Game.Features.GamePerformance;
using Game.Features.GameWorld;
using Game.Features.PersonalizedAds;
using Game.Features.Profiling;
using Game.Features.Shop;
using Packages.InAppReview;
using Packages.LocalPushNotifications;
using Packages.Sessions;
using Services.Analytics;
using Services.Attribution;
using Services.Audio;
using Services.Authentication;
using Services.ClientVersions;
using Services.Clocks;
using Services.CrashReporting;
using Services.Platform;
using Services.RewardedVideo;
using Services.SocialNetwork;
using Services.Vibration;

namespace Game.Contexts;

public sealed class ServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<FirebaseService>().Eager();
        Container.BindInterfaces<AppsFlyerService>().AsSingle();
        Container.BindInterfaces<AdvertiserIdentifierService>().AsSingle();
        Container.BindInterfaces<FacebookService>().AsSingle();
        Container.BindInterfaces<AudioService>().AsSingle();
        Container.BindInterfaces<MusicService>().AsSingle();
        Container.BindInterfaces<SoundEffectServiceInitializer>().AsSingle();
        Container.BindInterfaces<RandomNumberService>().AsSingle();
        Container.BindInterfaces<CloseGameService>().AsSingle();
        // ProjectSceneInstaller resolves IClientVersionService as soon as its installers have run,
        // so this binding must be in place by then.
        Container.BindInterfaces<ClientVersionService>().AsSingle();
        Container.BindInterfaces<ApplicationPlatformService>().Eager();
        Container.BindInterfaces<SessionSavegameProvider>().Eager();
        Container.BindInterfaces<LoggingService>().Eager();
        Container.BindInterfaces<CrashlyticsInitializationService>().Eager();

        Container.Install<DevicePlatformInstaller>();
        Container.Install<CustomRewardedVideoServiceInstaller>();
        Container.Install<NativeInAppReviewInstaller>();
        Container.Install<AuthenticationInstaller>();
        Container.Install<VibrationInstaller>();
        // Brings in the local notification stack, from the stored ids up to the service. The
        // service also asks for a dispatcher, a scheduler and a disposer, which that installer
        // does not bind itself.
        Container.Install<PushNotificationInstaller>();
        Container.Install<VersionInstaller>();
        Container.Install<ApplicationSessionInstaller>();
        Container.Install<GamePerformanceServiceInstaller>();

        Container.BindInterfaces<EconomyTransactionEventBus>().AsSingle();
        Container.BindInterfaces<PersonalizedAdsStatusChangedEventBus>().Eager();
        // Bound under its interfaces, the bus is both the publisher and the source for game start,
        // authentication and session subscribers.
        Container.BindInterfaces<GameWorldEventBus>().Eager();
        // Its constructor subscribes to the level switches, which do not replay. Created on first
        // request, it would miss the switches before that.
        Container.BindInterfaces<LevelSwitchAnalyticsEventBus>().Eager();
        Container.BindInterfaces<IgpPurchasedEventBus>().Eager();
        Container.BindInterfaces<ProgressionMilestoneEventBus>().Eager();
        Container.BindInterfaces<TutorialEventBus>().Eager();

        Container.BindInterfacesAndSelf<GameLoadPerformanceContext>().AsSingle();
        Container.BindInterfacesAndSelf<StageSwitchPerformanceContext>().AsSingle();
        // BindDebug can return null, in which case the chain ends there and the profiler is left
        // out without an error.
        Container.BindDebug<FpsProfiler>()?.Eager();
        Container.BindDebug<FpsProfilerController>()?.Eager();

        (Container.BindDebug<DebugTimeService>() ?? Container.BindInterfaces<TimeService>()).Eager();
    }
}
