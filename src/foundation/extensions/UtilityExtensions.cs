/*
 * General helpers for sequences, nullable structs, parity and readable text. The dictionary
 * overloads of ToFormattedString fill in missing mappers and pass their entries on to the sequence
 * overload, so a null collection gives "null" and an empty one "{}" in each form.
 */
namespace Extensions;

public static class UtilityExtensions
{
    public static void ForEach<T>(this IEnumerable<T> enumeration, Action<T> action)
    {
        foreach (var item in enumeration)
        {
            action(item);
        }
    }

    /// <summary>The position of the first equal element, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> obj, T value, IEqualityComparer<T>? comparer = null)
    {
        comparer ??= EqualityComparer<T>.Default;
        // Stops at the first match, so the rest of a lazy sequence is not enumerated.
        foreach (var (index, item) in obj.Index())
        {
            if (comparer.Equals(item, value))
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>
    /// Calls the mapper once per element and at once, so each element gets its own result. Zero
    /// gives an empty list, a negative amount throws.
    /// </summary>
    public static List<T> TimesSelect<T>(this int amount, Func<T> mapper) => [.. Enumerable.Range(0, amount).Select(_ => mapper())];

    public static void IfPresent<T>(this T? value, Action<T> action) where T : struct
    {
        if (value is { } present)
        {
            action(present);
        }
    }

    public static bool IsEven(this int val) => int.IsEvenInteger(val);

    /// <summary>
    /// Holds for negative numbers too: -3 is odd, although -3 % 2 is -1 and not 1.
    /// </summary>
    public static bool IsOdd(this int val) => int.IsOddInteger(val);

    public static string ToFormattedString<TValue>(this IEnumerable<TValue>? list, Func<TValue, string> mapper, string separator = ", ") =>
        list is null ? "null" : "{" + string.Join(separator, list.Select(mapper)) + "}";

    public static string ToFormattedString(this IEnumerable<string>? list, string separator = ", ") =>
        list.ToFormattedString(text => text, separator);

    /// <summary>
    /// With ";" between elements and "=" between key and value, a to 1 and b to 2 gives
    /// "{a=1;b=2}".
    /// </summary>
    public static string ToFormattedString<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue>? dictionary, Func<TKey, string> keyMapper, Func<TValue, string> valueMapper,
        string elementSeparator, string keyValueSeparator) =>
        dictionary.ToFormattedString(entry => keyMapper(entry.Key) + keyValueSeparator + valueMapper(entry.Value), elementSeparator);

    public static string ToFormattedString<TValue>(
        this IReadOnlyDictionary<string, TValue>? dictionary, Func<TValue, string> valueMapper, string elementSeparator,
        string keyValueSeparator) =>
        dictionary.ToFormattedString(key => key, valueMapper, elementSeparator, keyValueSeparator);

    public static string ToFormattedString(
        this IReadOnlyDictionary<string, string>? dictionary, string elementSeparator, string keyValueSeparator) =>
        dictionary.ToFormattedString(value => value, elementSeparator, keyValueSeparator);
}
