/*
 * Builds on Collection, which routes adding, inserting, removing, replacing and clearing through
 * the protected overrides below; each changes the list and then notifies. Move works on the inner
 * list directly and has its own event. The starting items are copied, so the caller's sequence
 * stays untouched. Disposing completes the streams but leaves the items in place, and later
 * changes are no longer reported.
 */
using System.Collections.ObjectModel;

namespace Duskwall.Engine.Reactive;

public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false);

    IObservable<CollectionAddEvent<T>> ObserveAdd();

    IObservable<CollectionRemoveEvent<T>> ObserveRemove();

    IObservable<CollectionMoveEvent<T>> ObserveMove();

    IObservable<CollectionReplaceEvent<T>> ObserveReplace();

    /// <summary>Fires on every clearing; clearing reports no single removals.</summary>
    IObservable<Unit> ObserveReset();
}

/// <summary>A list that reports each change after making it: first the change itself, then the new count.</summary>
public sealed class ReactiveCollection<T>(IEnumerable<T> items) : Collection<T>([.. items]), IReadOnlyReactiveCollection<T>, IDisposable
{
    private readonly Subject<int> _countChanged = new();
    private readonly Subject<CollectionAddEvent<T>> _added = new();
    private readonly Subject<CollectionRemoveEvent<T>> _removed = new();
    private readonly Subject<CollectionMoveEvent<T>> _moved = new();
    private readonly Subject<CollectionReplaceEvent<T>> _replaced = new();
    private readonly Subject<Unit> _reset = new();

    public ReactiveCollection() : this([])
    {
    }

    /// <summary>
    /// Passes a function, so the count is read when it is called and not here.
    /// </summary>
    public IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? _countChanged.StartWithCurrent(() => Count) : _countChanged;

    public IObservable<CollectionAddEvent<T>> ObserveAdd() => _added;

    public IObservable<CollectionRemoveEvent<T>> ObserveRemove() => _removed;

    public IObservable<CollectionMoveEvent<T>> ObserveMove() => _moved;

    public IObservable<CollectionReplaceEvent<T>> ObserveReplace() => _replaced;

    public IObservable<Unit> ObserveReset() => _reset;

    public void Move(int oldIndex, int newIndex)
    {
        // The cast turns a negative index into a huge number, so one comparison covers both ends.
        // Checking before the removal keeps a bad target from losing the item.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)newIndex, (uint)Count, nameof(newIndex));
        var item = Items[oldIndex];
        Items.RemoveAt(oldIndex);
        // The new index counts positions after the removal: moving 0 to 2 in A, B, C, D gives B,
        // C, A, D.
        Items.Insert(newIndex, item);
        _moved.OnNext(new(oldIndex, newIndex, item));
    }

    public void Dispose()
    {
        _countChanged.OnCompleted();
        _added.OnCompleted();
        _removed.OnCompleted();
        _moved.OnCompleted();
        _replaced.OnCompleted();
        _reset.OnCompleted();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext(new(index, item));
        // Reads the count afresh: if a subscriber to the first add into an empty list adds a
        // second item, 2 is reported twice.
        _countChanged.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        // Must be read before the removal, as the event carries the removed item.
        var item = this[index];
        base.RemoveItem(index);
        _removed.OnNext(new(index, item));
        _countChanged.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var oldItem = this[index];
        base.SetItem(index, item);
        // Reported even if both values are equal; the count stays the same and is not sent.
        _replaced.OnNext(new(index, oldItem, item));
    }

    protected override void ClearItems()
    {
        // Remembered before clearing, so that emptying an already empty list fires the reset but
        // no count.
        var hadItems = Count > 0;
        base.ClearItems();
        _reset.OnNext(Unit.Default);
        if (hadItems)
        {
            _countChanged.OnNext(Count);
        }
    }
}
