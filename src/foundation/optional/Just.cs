/*
 * Holds a value that is present, even if that value is null. Each query answers from the stored
 * value, and the chaining calls return this same optional, so handlers for both cases can be
 * strung together.
 */
using System.Collections;

namespace Packages.Optionals;

public readonly struct Just<T> : IOptional<T>
{
    private readonly T _value;

    internal Just(T value) => _value = value;

    public bool IsPresent => true;

    public bool IsNotPresent => false;

    public IOptional<T> IfPresent(Action<T> action)
    {
        action(_value);
        return this;
    }

    public IOptional<T> IfNotPresent(Action action) => this;

    public IOptional<T> Apply(Action<T>? ifPresent = null, Action? ifNotPresent = null) => ifPresent is null ? this : IfPresent(ifPresent);

    public bool Matches(Func<T, bool> predicate) => predicate(_value);

    public T ValueOr(T defaultValue) => _value;

    /// <summary>
    /// Past the IsPresent check, the argument to ValueOr only fills the parameter.
    /// </summary>
    public bool Equals(IOptional<T>? other) =>
        other is { IsPresent: true } && EqualityComparer<T>.Default.Equals(_value, other.ValueOr(_value));

    public override bool Equals(object? obj) => Equals(obj as IOptional<T>);

    /// <summary>
    /// A null value hashes to 0.
    /// </summary>
    public override int GetHashCode() => _value?.GetHashCode() ?? 0;

    public int CompareTo(IOptional<T>? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // With an empty other the result is 1, so a present 5 sorts after it.
        return other.IsPresent ? Comparer<T>.Default.Compare(_value, other.ValueOr(_value)) : 1;
    }

    public IEnumerator<T> GetEnumerator()
    {
        yield return _value;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
