using System.Reflection;

namespace Utility;

/// <summary>The text under which an enumeration member is stored or sent.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringRepresentationAttribute(string value) : Attribute
{
    public string Value => value;
}

public static class StringValueEnumExtensions
{
    /// <summary>Null for a member that declares no text.</summary>
    public static string? GetStringRepresentation<T>(this T value) where T : struct, Enum =>
        typeof(T).GetField(value.ToString())?.GetCustomAttribute<StringRepresentationAttribute>()?.Value;
}
