namespace Duskwall.Engine.Injection;

/// <summary>A run-time value for a constructor or an inject method. It goes to the first parameter that its type fits.</summary>
public readonly record struct Argument(Type Type, object? Value)
{
    /// <summary>Keeps the declared type, so that null can be passed and an object cannot slip into another role it also fits.</summary>
    public static Argument Of<T>(T value) => new(typeof(T), value);

    internal static List<Argument>? ListOf(ReadOnlySpan<object> values)
    {
        if (values.IsEmpty)
        {
            return null;
        }

        var arguments = new List<Argument>(values.Length);
        foreach (var value in values)
        {
            arguments.Add(value switch
            {
                Argument typed => typed,
                null => throw new ArgumentException("A null argument has no type to match by: wrap it in Argument.Of.", nameof(values)),
                _ => new Argument(value.GetType(), value),
            });
        }

        return arguments;
    }

    /// <summary>Removes the first argument that fits the type: each is used once.</summary>
    internal static bool TryTake(List<Argument>? arguments, Type type, out object? value)
    {
        for (var i = 0; i < arguments?.Count; i++)
        {
            if (type.IsAssignableFrom(arguments[i].Type))
            {
                value = arguments[i].Value;
                arguments.RemoveAt(i);
                return true;
            }
        }

        value = null;
        return false;
    }
}
