using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Packages.Utility;

// Operations that the Extensions namespace has too are plain static methods here, so that a file can import both namespaces.

public static class EnumHelper<T> where T : struct, Enum
{
    /// <summary>All declared values, ascending. The array is shared: do not change it.</summary>
    public static T[] Iterator => Extensions.EnumHelper<T>.Values;
}

public static class EnumerableExtensions
{
    public static void ForEach<T>(IEnumerable<T> enumeration, Action<T> action) =>
        Extensions.UtilityExtensions.ForEach(enumeration, action);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this IEnumerable? enumerable) =>
        enumerable is null || !enumerable.Cast<object>().Any();

    public static bool IsEmpty<TSource>(this IEnumerable<TSource> source) => !source.Any();
}

/// <summary>When the bounds cross, the minimum wins.</summary>
public static class NumberExtensions
{
    public static double Clamp(this double value, double min, double max) => Math.Max(min, Math.Min(max, value));

    public static int Clamp(this int value, int min, int max) => Math.Max(min, Math.Min(max, value));
}

public static class StringExtensions
{
    public static string Colorize(string? stringToColorize, Color color) => Extensions.StringExtensions.Colorize(stringToColorize, color);
}

public static class EngineObjectExtensions
{
    public static bool IsNullOrDestroyed([NotNullWhen(false)] object? obj) => Extensions.EngineObjectExtensions.IsNullOrDestroyed(obj);
}

public static class AlphaExtensions
{
    public static void SetAlpha(Image target, float alpha) => Extensions.AlphaExtensions.SetAlpha(target, alpha);
}
