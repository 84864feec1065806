namespace Duskwall.Desktop;

/// <summary>The graphics card's copies of engine objects: made on first use, freed when they have not been used for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, Action<TValue> free)
    where TKey : class
{
    private readonly Dictionary<TKey, TValue> values = [];
    private readonly HashSet<TKey> used = [];

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return values.TryGetValue(key, out var value) ? value : values[key] = create(key);
        }
    }

    /// <summary>Frees what was not used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in values)
        {
            if (!used.Contains(key))
            {
                free(value);
                values.Remove(key);
            }
        }

        used.Clear();
    }
}
