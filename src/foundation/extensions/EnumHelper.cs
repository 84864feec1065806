namespace Extensions;

public static class EnumHelper<T> where T : struct, Enum
{
    // The runtime lists values as if they were unsigned, which would put negative members last.
    internal static readonly T[] Values = [.. Enum.GetValues<T>().Order()];

    /// <summary>All declared values, ascending.</summary>
    public static IEnumerable<T> Iterator => Values;

    public static int Length => Values.Length;

    public static List<T> IteratorExcept(params T[] valuesToExclude) => [.. Values.Where(value => !valuesToExclude.Contains(value))];

    public static void ForEach(Action<T> action) => Iterator.ForEach(action);
}
