/*
 * Wraps a stack and announces pushes and pops through two subjects, from which the count and
 * containment streams are derived. The stack changes before the subject fires, so a subscriber
 * that reads Count or enumerates sees the new state.
 */
using System.Collections;

namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>Enumerates from the top to the bottom.</summary>
public interface IReadOnlyReactiveStack<T> : IReadOnlyCollection<T>
{
    IObservable<T> ObserveAdd { get; }

    IObservable<T> ObserveRemove { get; }

    T Peek();

    /// <summary>The current count, if asked for, is the one at this call, not the one at subscription.</summary>
    IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false);

    IObservable<bool> ObserveContains(Func<T, bool> predicate);
}

public interface IReactiveStack<T> : IReadOnlyReactiveStack<T>
{
    void Push(T entry);

    T Pop();
}

public sealed class ReactiveStack<T> : IReactiveStack<T>
{
    private readonly Stack<T> _stack = new();
    private readonly Subject<T> _entryAddedSubject = new();
    private readonly Subject<T> _entryRemovedSubject = new();

    public IObservable<T> ObserveAdd => _entryAddedSubject;

    public IObservable<T> ObserveRemove => _entryRemovedSubject;

    public int Count => _stack.Count;

    public void Push(T entry)
    {
        _stack.Push(entry);
        _entryAddedSubject.OnNext(entry);
    }

    public T Pop()
    {
        // An empty stack throws here, before anything is announced.
        var entry = _stack.Pop();
        _entryRemovedSubject.OnNext(entry);
        return entry;
    }

    public T Peek() => _stack.Peek();

    public IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false)
    {
        // Count is read when an entry is announced, after the change.
        var counts = ObserveAdd.Merge(ObserveRemove).Select(_ => Count);
        return notifyCurrentCount ? counts.StartWith(Count) : counts;
    }

    /// <summary>
    /// The count serves only as a trigger. The predicate runs over the stack at each emission, so
    /// the first answer fits the moment of subscription, and equal answers may repeat.
    /// </summary>
    public IObservable<bool> ObserveContains(Func<T, bool> predicate) => ObserveCountChanged(true).Select(_ => _stack.Any(predicate));

    /// <summary>
    /// Pushing or popping during a foreach makes its next step throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => _stack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
