namespace Duskwall.Engine.Injection;

/// <param name="MaxSize">How many free items are kept; one returned beyond that is destroyed.</param>
internal sealed record PoolSettings(int InitialSize, int MaxSize, string? GroupName);

internal interface IComponentPool
{
    int SpawnedCount { get; }

    void Clear();
}

/// <summary>Reuses copies of a template. Free ones wait, inactive, under a group object; all end with the pool's context.</summary>
public class ComponentPool<T> : IComponentPool
    where T : Component
{
    private readonly List<T> free = [];
    private readonly HashSet<T> spawned = [];
    private Container container = null!;
    private IViewTemplate template = null!;
    private SceneObject group = null!;
    private int maxSize;

    public int FreeCount => free.Count;
    public int SpawnedCount => spawned.Count;

    public bool IsSpawned(T item) => spawned.Contains(item);

    public T Spawn() => Spawn(null);

    /// <param name="prepare">Runs while the item is still inactive.</param>
    public T Spawn(Action<T>? prepare)
    {
        var item = free.Count > 0 ? TakeFree() : Create();
        spawned.Add(item);
        OnSpawned(item);
        prepare?.Invoke(item);
        item.SetActive(true);
        return item;
    }

    /// <summary>An item that has been destroyed meanwhile is ignored.</summary>
    public void Despawn(T item)
    {
        if (item.IsDestroyed)
        {
            return;
        }

        if (!spawned.Remove(item))
        {
            throw new InvalidOperationException($"{item.SceneObject} is not a spawned item of {group.Name}.");
        }

        OnDespawned(item);
        if (free.Count >= maxSize || group.IsDestroyed)
        {
            item.SceneObject.Destroy();
            return;
        }

        item.SetActive(false);
        item.Transform.SetParent(group.Transform);
        free.Add(item);
    }

    void IComponentPool.Clear()
    {
        spawned.ToList().ForEach(item => item.SceneObject.Destroy());
        group.Destroy();
    }

    protected virtual void OnCreated(T item) { }

    /// <summary>The item is still inactive.</summary>
    protected virtual void OnSpawned(T item) { }

    /// <summary>The item is still active.</summary>
    protected virtual void OnDespawned(T item) { }

    [Inject]
    private void Fill(Container owner, IViewTemplate itemTemplate, PoolSettings settings)
    {
        (container, template, maxSize) = (owner, itemTemplate, settings.MaxSize);
        group = owner.CreateObject(settings.GroupName ?? $"{typeof(T).Name}Pool");
        owner.Pools.Add(this);
        for (var i = 0; i < settings.InitialSize; i++)
        {
            free.Add(Create());
        }
    }

    private T TakeFree()
    {
        var item = free[^1];
        free.RemoveAt(free.Count - 1);
        return item;
    }

    private T Create()
    {
        var item = container.InstantiateTemplate<T>(template, group.Transform);
        item.SetActive(false);
        item.SceneObject.Destroyed += () =>
        {
            spawned.Remove(item);
            free.Remove(item);
        };
        OnCreated(item);
        return item;
    }
}
