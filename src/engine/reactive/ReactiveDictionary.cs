/*
 * Wraps a plain dictionary and sends every change through a subject per kind of event. Setting
 * through the indexer becomes either a replacement or an add, so subscribers can follow the
 * contents from the events alone. Subscribers are called synchronously inside the changing call
 * and already see the new contents. Disposing completes the streams but keeps the entries readable
 * and changeable, without further reports.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Duskwall.Engine.Reactive;

public interface IReadOnlyReactiveDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
{
    IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false);

    IObservable<DictionaryAddEvent<TKey, TValue>> ObserveAdd();

    IObservable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove();

    IObservable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace();

    /// <summary>Fires on every clearing; clearing reports no single removals.</summary>
    IObservable<Unit> ObserveReset();
}

/// <summary>A dictionary that reports each change after making it: first the change itself, then the new count.</summary>
public sealed class ReactiveDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> entries)
    : IReadOnlyReactiveDictionary<TKey, TValue>, IDisposable
    where TKey : notnull
{
    /// <summary>
    /// Copies the entries; a key that occurs twice among them makes construction throw.
    /// </summary>
    private readonly Dictionary<TKey, TValue> _entries = new(entries);
    private readonly Subject<int> _countChanged = new();
    private readonly Subject<DictionaryAddEvent<TKey, TValue>> _added = new();
    private readonly Subject<DictionaryRemoveEvent<TKey, TValue>> _removed = new();
    private readonly Subject<DictionaryReplaceEvent<TKey, TValue>> _replaced = new();
    private readonly Subject<Unit> _reset = new();

    public ReactiveDictionary() : this([])
    {
    }

    public int Count => _entries.Count;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public IEnumerable<TValue> Values => _entries.Values;

    /// <summary>
    /// Reading a missing key throws, whereas writing one adds it.
    /// </summary>
    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            if (_entries.TryGetValue(key, out var oldValue))
            {
                _entries[key] = value;
                // Sent even if the value is equal to the old one. The count has not changed, so it
                // is not sent.
                _replaced.OnNext(new(key, oldValue, value));
            }
            else
            {
                // Goes through Add so that a new key reports both the add and the count.
                Add(key, value);
            }
        }
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        // Throws on a key that is already present, before anything is reported.
        _entries.Add(key, value);
        _added.OnNext(new(key, value));
        _countChanged.OnNext(Count);
    }

    public bool Remove(TKey key)
    {
        // Fetches the value in the same lookup, because the event needs it after the entry is
        // gone. A missing key changes and reports nothing.
        if (!_entries.Remove(key, out var value))
        {
            return false;
        }

        _removed.OnNext(new(key, value));
        _countChanged.OnNext(Count);
        return true;
    }

    public void Clear()
    {
        // Clearing three entries sends a reset and then the count 0; clearing an empty dictionary
        // sends the reset alone.
        var hadEntries = Count > 0;
        _entries.Clear();
        _reset.OnNext(Unit.Default);
        if (hadEntries)
        {
            _countChanged.OnNext(Count);
        }
    }

    /// <summary>
    /// With the flag set, the count is supplied as a function and read when that is called.
    /// </summary>
    public IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? _countChanged.StartWithCurrent(() => Count) : _countChanged;

    public IObservable<DictionaryAddEvent<TKey, TValue>> ObserveAdd() => _added;

    public IObservable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove() => _removed;

    public IObservable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace() => _replaced;

    public IObservable<Unit> ObserveReset() => _reset;

    /// <summary>
    /// Walks the live entries, not a copy, so adding a key midway makes the next step throw.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        // Completion ends the subscriptions, and a completed subject ignores later values, so
        // changes made after this stay silent.
        _countChanged.OnCompleted();
        _added.OnCompleted();
        _removed.OnCompleted();
        _replaced.OnCompleted();
        _reset.OnCompleted();
    }
}
