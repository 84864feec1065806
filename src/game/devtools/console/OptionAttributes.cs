namespace Game.DevTools;

/// <summary>The place of an option within its group, ascending.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class SortAttribute(int order) : Attribute
{
    public int Order => order;
}

[AttributeUsage(AttributeTargets.Property)]
public sealed class NumberRangeAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;
}

/// <summary>The step of a number's plus and minus buttons.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IncrementAttribute(double step) : Attribute
{
    public double Step => step;
}
