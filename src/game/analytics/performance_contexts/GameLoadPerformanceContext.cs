using Game.Features.GameWorld;
using Packages.GamePerformanceService.Runtime;

namespace Game.Features.GamePerformance;

/// <summary>Runs from the first frame of the Project context to the first start of the level.</summary>
public sealed class GameLoadPerformanceContext(IGameWorldEventSource world, IPerformanceContextService<GamePerformanceContext> contexts)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize()
    {
        MainThread.EveryUpdate.Take(1).Subscribe(_ => contexts.SetContext(true, GamePerformanceContext.GameLoad)).AddTo(Disposer);
        world.OnLevelStarted.Take(1).Subscribe(_ => contexts.SetContext(false, GamePerformanceContext.GameLoad)).AddTo(Disposer);
    }
}
