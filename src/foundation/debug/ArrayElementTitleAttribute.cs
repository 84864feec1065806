namespace Utility;

/// <summary>Names the member whose value titles each element of an array in an editing tool. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ArrayElementTitleAttribute(string propertyName) : Attribute
{
    public string PropertyName => propertyName;
}
