namespace Duskwall.Engine.Injection;

/// <summary>
/// Marks a method, property or field that the container fills, or the constructor it should use. On a parameter it only
/// refines the request. A parameter with a default value is optional without any attribute.
/// </summary>
[AttributeUsage(
    AttributeTargets.Constructor | AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field
    | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Asks for the binding declared with this id.</summary>
    public object? Id { get; init; }

    public bool Optional { get; init; }

    /// <summary>Ignores the bindings of enclosing contexts.</summary>
    public bool Local { get; init; }
}
