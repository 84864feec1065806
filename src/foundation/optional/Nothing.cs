/*
 * Stands for an absent value: actions for a present value are skipped, predicates fail and
 * fallbacks are returned. Chaining calls hand back one shared instance per T.
 */
using System.Collections;

namespace Packages.Optionals;

public readonly struct Nothing<T> : IOptional<T>
{
    /// <summary>
    /// Typed as the interface, so the struct is boxed once for each T.
    /// </summary>
    internal static readonly IOptional<T> Instance = default(Nothing<T>);

    public bool IsPresent => false;

    public bool IsNotPresent => true;

    public IOptional<T> IfPresent(Action<T> action) => Instance;

    public IOptional<T> IfNotPresent(Action action)
    {
        action();
        return Instance;
    }

    public IOptional<T> Apply(Action<T>? ifPresent = null, Action? ifNotPresent = null) =>
        ifNotPresent is null ? Instance : IfNotPresent(ifNotPresent);

    public bool Matches(Func<T, bool> predicate) => false;

    public T ValueOr(T defaultValue) => defaultValue;

    /// <summary>
    /// Absent optionals of the same T are equal; a null reference is not.
    /// </summary>
    public bool Equals(IOptional<T>? other) => other is { IsPresent: false };

    public override bool Equals(object? obj) => Equals(obj as IOptional<T>);

    /// <summary>
    /// Equal instances share this hash, as it depends on T alone.
    /// </summary>
    public override int GetHashCode() => typeof(T).GetHashCode();

    public int CompareTo(IOptional<T>? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other.IsPresent ? -1 : 0;
    }

    public IEnumerator<T> GetEnumerator()
    {
        yield break;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
