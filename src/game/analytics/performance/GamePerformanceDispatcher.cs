using System.Collections.Concurrent;

namespace Packages.GamePerformanceService.Runtime;

public interface IGamePerformanceDispatcher
{
    /// <summary>On the main thread the action runs at once; from any other, in the next frame.</summary>
    void InvokeAsync(Action action);
}

public sealed class GamePerformanceDispatcher : IGamePerformanceDispatcher, ITickable
{
    private readonly GameEngine _engine = GameEngine.Current;
    private readonly ConcurrentQueue<Action> _actions = [];

    public void InvokeAsync(Action action)
    {
        if (_engine.IsMainThread)
        {
            action();
        }
        else
        {
            _actions.Enqueue(action);
        }
    }

    public void Tick()
    {
        while (_actions.TryDequeue(out var action))
        {
            EngineLog.Guard(action);
        }
    }
}
