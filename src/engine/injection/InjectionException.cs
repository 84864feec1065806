namespace Duskwall.Engine.Injection;

/// <summary>The bindings cannot satisfy a request. The message names the chain of dependencies that led to it.</summary>
public sealed class InjectionException(string message) : Exception(message)
{
    internal static InjectionException At(string problem, IReadOnlyCollection<Type> chain) =>
        new(chain.Count == 0 ? $"{problem}." : $"{problem}, while building {string.Join(" -> ", chain.Select(NameOf))}.");

    internal static string NameOf(Type type)
    {
        var name = type.Name.Split('`')[0];
        if (type.IsGenericType)
        {
            name += $"<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>";
        }

        return type is { IsNested: true, IsGenericParameter: false } ? $"{type.DeclaringType!.Name.Split('`')[0]}.{name}" : name;
    }
}
