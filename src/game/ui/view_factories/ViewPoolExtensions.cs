/*
 * Adds ways to spawn a view that tie it to a disposer, place it under a parent, or both. They
 * build on the pool's own Spawn, and MoveUnder sets the parent only after the pool has handed the
 * view out.
 */
namespace Packages.ViewFactories.Runtime;

public static class ViewPoolExtensions
{
    /// <summary>Spawns a view that returns to the pool when the disposer ends.</summary>
    public static TView Spawn<TView>(this IViewPool<TView> pool, IDisposer disposer)
    {
        var view = pool.Spawn();
        // Uses DespawnIfSpawned because the view may have been returned or destroyed before the
        // disposer ends.
        disposer.OnDisposal(() => pool.DespawnIfSpawned(view));
        return view;
    }

    public static TView Spawn<TView>(this IViewPool<TView> pool, Transform parent, bool worldPositionStays = false) =>
        MoveUnder(pool.Spawn(), parent, worldPositionStays);

    public static TView Spawn<TView>(this IViewPool<TView> pool, IDisposer disposer, Transform parent, bool worldPositionStays = false) =>
        MoveUnder(pool.Spawn(disposer), parent, worldPositionStays);

    private static TView MoveUnder<TView>(TView view, Transform parent, bool worldPositionStays)
    {
        ((Component)(object)view!).Transform.SetParent(parent, worldPositionStays);
        return view;
    }
}
