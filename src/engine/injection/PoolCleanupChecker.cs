namespace Duskwall.Engine.Injection;

/// <summary>Warns, when its context ends, of pools whose items the context's services did not all return.</summary>
public sealed class PoolCleanupChecker
{
    public PoolCleanupChecker(Container container) => container.ServicesEnded += () =>
    {
        foreach (var pool in container.Pools.Where(pool => pool.SpawnedCount > 0))
        {
            EngineLog.Warning($"{InjectionException.NameOf(pool.GetType())} ends with {pool.SpawnedCount} items not returned.");
        }
    };
}
