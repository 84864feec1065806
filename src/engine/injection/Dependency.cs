using System.Reflection;

namespace Duskwall.Engine.Injection;

/// <summary>One request to the container: a parameter, a member or a direct call.</summary>
internal sealed record Dependency(Type Type, object? Id = null, bool Optional = false, bool Local = false, object? Fallback = null)
{
    private static readonly Type[] ListTypes =
    [
        typeof(IEnumerable<>), typeof(IReadOnlyCollection<>), typeof(IReadOnlyList<>),
        typeof(ICollection<>), typeof(IList<>), typeof(List<>),
    ];

    /// <summary>The element type, if this asks for every binding of a type.</summary>
    public Type? Element =>
        Type.IsArray ? Type.GetElementType()
        : Type.IsGenericType && ListTypes.Contains(Type.GetGenericTypeDefinition()) ? Type.GenericTypeArguments[0]
        : null;

    /// <summary>The value type, if this asks for a <see cref="Lazy{T}"/>.</summary>
    public Type? Deferred => Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(Lazy<>) ? Type.GenericTypeArguments[0] : null;

    public static Dependency Of(ParameterInfo parameter)
    {
        var request = Of(parameter.ParameterType, parameter.GetCustomAttribute<InjectAttribute>());
        return parameter.HasDefaultValue ? request with { Optional = true, Fallback = parameter.DefaultValue } : request;
    }

    public static Dependency Of(Type type, InjectAttribute? attribute) =>
        attribute is null ? new Dependency(type) : new Dependency(type, attribute.Id, attribute.Optional, attribute.Local);

    public override string ToString() => InjectionException.NameOf(Type) + (Id is null ? "" : $" with id {Id}");
}
