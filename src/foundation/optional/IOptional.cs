namespace Packages.Optionals;

/// <summary>A value that may be absent. As a sequence it has one element or none; when sorted, empty optionals come first.</summary>
public interface IOptional<T> : IEquatable<IOptional<T>>, IEnumerable<T>, IComparable<IOptional<T>>
{
    bool IsPresent { get; }

    bool IsNotPresent { get; }

    IOptional<T> IfPresent(Action<T> action);

    IOptional<T> IfNotPresent(Action action);

    IOptional<T> Apply(Action<T>? ifPresent = null, Action? ifNotPresent = null);

    bool Matches(Func<T, bool> predicate);

    T ValueOr(T defaultValue);
}
