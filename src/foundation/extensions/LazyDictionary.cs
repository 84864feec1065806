/*
 * Keeps one factory result per key, null included; when the factory throws, nothing is stored and
 * the next read tries again.
 */
namespace Frameworks.Utilities.LazyValues;

public interface ILazyDictionary<in TKey, out T>
{
    T this[TKey key] { get; }
}

/// <summary>Computes each key's value on first use.</summary>
public sealed class LazyDictionary<TKey, T>(Func<TKey, T> factory) : ILazyDictionary<TKey, T> where TKey : notnull
{
    private readonly Dictionary<TKey, T> _dictionary = [];

    public T this[TKey key] => _dictionary.TryGetValue(key, out var value) ? value : _dictionary[key] = factory(key);
}
