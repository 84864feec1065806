namespace Frameworks.Utilities.LazyValues;

public interface ILazy<out T>
{
    T Value { get; }

    T Initialize();
}

/// <summary>Computes its value on first use. A failed attempt is not remembered. For one thread only.</summary>
public sealed class Lazy<T>(Func<T> creationFunction) : ILazy<T>
{
    private Func<T>? _creationFunction = creationFunction;
    private T _value = default!;

    public T Value => Initialize();

    public T Initialize()
    {
        if (_creationFunction is not null)
        {
            _value = _creationFunction();
            _creationFunction = null;
        }

        return _value;
    }
}

public static class Lazy
{
    public static ILazy<T> From<T>(Func<T> func) => new Lazy<T>(func);

    public static ILazy<T> ToLazy<T>(this Func<T> func) => From(func);
}
