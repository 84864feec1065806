/*
 * Binds the core performance services, the strategy support for GamePerformanceContext, and the
 * strategies for game load and stage switch, which belong to no panel.
 */
using Packages.GamePerformanceService.Runtime;

namespace Game.Features.GamePerformance;

public sealed class GamePerformanceServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<GamePerformanceServiceCoreInstaller>();
        Container.Install<GamePerformanceStrategyInstaller<GamePerformanceContext>>();
        Container.BindInterfacesAndSelf<GameLoadPerformanceStrategy>().AsSingle();
        Container.BindInterfacesAndSelf<StageSwitchPerformanceStrategy>().AsSingle();
    }
}
