namespace Packages.ViewFactories.Runtime;

public interface IViewPool<T>
{
    int FreeCount { get; }

    int SpawnedCount { get; }

    T Spawn();

    void Despawn(T view);

    bool IsSpawned(T view);

    /// <summary>Does nothing for a view that is destroyed or already back in the pool.</summary>
    void DespawnIfSpawned(T? view);
}

/// <summary>A view that resets itself on each spawn, while it is still inactive.</summary>
public interface IPooledView
{
    void ResetView();
}

/// <summary>A view that cleans up on each return to its pool.</summary>
public interface IDespawnedView
{
    void DespawnView();
}

public sealed class ViewPool<TIView, TCView> : ComponentPool<TCView>, IViewPool<TIView>
    where TCView : Component, TIView
{
    TIView IViewPool<TIView>.Spawn() => Spawn();

    void IViewPool<TIView>.Despawn(TIView view) => Despawn((TCView)view!);

    bool IViewPool<TIView>.IsSpawned(TIView view) => IsSpawned((TCView)view!);

    public void DespawnIfSpawned(TIView? view)
    {
        if (view is TCView item && IsSpawned(item))
        {
            Despawn(item);
        }
    }

    protected override void OnSpawned(TCView item) => (item as IPooledView)?.ResetView();

    protected override void OnDespawned(TCView item) => (item as IDespawnedView)?.DespawnView();
}
