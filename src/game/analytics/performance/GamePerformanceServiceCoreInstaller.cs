/*
 * Registers the performance telemetry in the container in two parts. The core installer binds the
 * services shared by all contexts, while the strategy installer adds the signal service and the
 * link to the recorder for one enum T. That link needs IContextTrackingService, so the core
 * bindings must be reachable from its container.
 */
namespace Packages.GamePerformanceService.Runtime;

public sealed class GamePerformanceServiceCoreInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<PostGamePerformance>().AsSingle();
        Container.BindInterfaces<ContextTrackingService>().AsSingle();
        Container.BindInterfaces<PerformanceService>().AsSingle();
        Container.BindInterfaces<ContextProcessor>().AsSingle();
        Container.BindInterfaces<FrameTrackingService>().AsSingle();
        Container.BindInterfaces<EngineWrapper>().AsSingle();
        Container.BindInterfaces<MainThreadTrackingService>().AsSingle();
        Container.BindInterfaces<ThreadedMainThreadObserver>().AsSingle();
        Container.BindInterfaces<GamePerformanceDispatcher>().AsSingle();
    }
}

public sealed class GamePerformanceStrategyInstaller<T> : Installer where T : struct, Enum
{
    public override void InstallBindings()
    {
        // The strategies themselves are not bound here; they are injected locally, so they belong
        // in this same container.
        Container.BindInterfaces<GamePerformanceStrategyService<T>>().AsSingle();
        Container.BindInterfaces<PerformanceContextService<T>>().AsSingle();
    }
}
