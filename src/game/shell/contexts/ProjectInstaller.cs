/*
 * Binds what the scenes have in common: logging, messaging, time, preferences and the camera pool,
 * then the installers of larger services. It is the last of the global installers, so the configs
 * are already bound when it runs. Most consumers meet these services through interfaces.
 */
using System.Reactive.Concurrency;
using Framework.DataPlatform;
using Frameworks.Utilities.ApplicationTime;
using Game.DevTools;
using Game.Features.BackButton;
using Game.Features.Cameras;
using Game.Features.HideUI;
using Game.Features.Localization;
using Game.Features.Profiling;
using Game.Systems.SceneManagement;
using Packages.BuildInfo;
using Packages.CrashReporting;
using Packages.GUIFramework.Runtime;
using Packages.Miravo;
using Packages.Tulven;
using Packages.VersionBlocking;
using Packages.Vessik;
using Services.Network;
using Services.Platform;
using Services.Prefs;

namespace Game.Contexts;

/// <summary>The global context, which outlives every scene.</summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.VersionBlocking);

        // The loggers are eager so that they exist from the start and do not wait for a first
        // request.
        Container.BindInterfaces<DefaultLogger>().Eager();
        Container.BindInterfaces<CrashlyticsLogger>().Eager();
        Container.Bind<ILogProvider>().To<TestAutomationLogger>().AsSingle().Eager();
        Container.Bind<UnhandledPromiseLogger>().AsSingle().Eager();

        Container.BindDebug<LoadingTimeProfiler>()?.Eager();
        Container.Bind<IDispatcher>().To<ReactiveDispatcher>().AsSingle();
        Container.Bind<IEventBus>().To<ReactiveEventBus>().AsSingle();
        // Code that takes an IScheduler gets the main thread's, so its scheduled work runs there.
        Container.BindInstance<IScheduler>(MainThread.Scheduler);
        Container.BindInterfaces<EngineTime>().AsSingle();
        Container.BindInterfaces<HideUIModel>().AsSingle();
        // BindInterfaces leaves out the class itself, so consumers ask for an interface, as
        // ViewportRectTransformTracker does with ICameraViewPool.
        Container.BindInterfaces<CameraViewPool>().AsSingle();
        Container.BindInterfaces<NetworkConnectionProvider>().AsSingle();
        Container.BindInterfaces<BackButtonService>().Eager();
        // One instance serves everyone, so the consent that GdprController stores and the spender
        // flag that VersionController watches live in the same place.
        Container.BindInterfaces<PlayerPrefsService>().AsSingle();

        // The backend configs ask for IBuildInfoProvider when they are resolved, which is why
        // their installer can run before this one.
        Container.Install<BuildInfoInstaller>();
        Container.Install<DataPlatformInstaller>();
        Container.Install<VessikInstaller>();
        Container.Install<MiravoInstaller>();
        Container.Install<TulvenInstaller>();
        Container.Install<LocalizationInstaller>();
        Container.Install<SceneManagementInstaller>();
        Container.Install<GuiFrameworkInstaller>();
        Container.Install<VersionBlockingInstaller>();
        Container.Install<VersionBlockingDisplayInstaller>();
        Container.Install<TestAutomationInstaller>();
    }
}
