/*
 * Helpers for pairing neighbours, writing to dictionaries, and picking or shuffling at random.
 * Random and Shuffle draw through DrawIndex, which uses the given IRandom, or GameRandom when
 * there is none.
 */
namespace Utility;

public static class EnumerableExtensions
{
    /// <summary>A plain static method: in chain style the base library's operation of this name does the same.</summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> keySelector) =>
        Enumerable.DistinctBy(source, keySelector);

    /// <summary>
    /// Runs lazily: 1, 2, 3 gives (1, 2) and (2, 3), while a single element gives nothing.
    /// </summary>
    public static IEnumerable<(TValue previous, TValue current)> Pairwise<TValue>(this IEnumerable<TValue> source)
    {
        using var walk = source.GetEnumerator();
        if (!walk.MoveNext())
        {
            yield break;
        }

        for (var previous = walk.Current; walk.MoveNext(); previous = walk.Current)
        {
            yield return (previous, walk.Current);
        }
    }

    public static void AddOrReplace<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) => dict[key] = value;

    public static TValue Random<TValue>(this IEnumerable<TValue> source, IRandom? random = null)
    {
        // An array is read directly and other sequences are copied, so the source is enumerated
        // once. An empty source throws.
        var items = source as TValue[] ?? [.. source];
        return items[DrawIndex(items.Length, random)];
    }

    /// <summary>Shuffles in place.</summary>
    public static TValue[] Shuffle<TValue>(this TValue[] source, IRandom? random = null)
    {
        // Each slot swaps with one at or below it; index + 1 keeps the slot itself in the draw, so
        // an element may stay put.
        for (var index = source.Length - 1; index > 0; index--)
        {
            var other = DrawIndex(index + 1, random);
            (source[index], source[other]) = (source[other], source[index]);
        }

        return source;
    }

    public static TValue[] Shuffle<TValue>(this IEnumerable<TValue> source, IRandom? random = null) => source.ToArray().Shuffle(random);

    private static int DrawIndex(int count, IRandom? random) => random?.Range(0, count) ?? GameRandom.Range(0, count);
}
