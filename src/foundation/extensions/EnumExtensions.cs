/*
 * Moves an index through the sorted values of EnumHelper: Next and Previous stop at the ends, the
 * Wrap variants go round.
 */
namespace Utility;

/// <summary>Steps through an enumeration's values in ascending order.</summary>
public static class EnumExtensions
{
    public static T Next<T>(this T current) where T : struct, Enum => Step(current, (index, count) => Math.Min(index + 1, count - 1));

    public static T NextWrap<T>(this T current) where T : struct, Enum => Step(current, (index, count) => (index + 1) % count);

    public static T Previous<T>(this T current) where T : struct, Enum => Step(current, (index, _) => Math.Max(index - 1, 0));

    public static T PreviousWrap<T>(this T current) where T : struct, Enum =>
        Step(current, (index, count) => index > 0 ? index - 1 : count - 1);

    /// <summary>
    /// An undeclared value has index -1: Next, NextWrap and Previous then give the first value,
    /// PreviousWrap the last.
    /// </summary>
    private static T Step<T>(T current, Func<int, int, int> move) where T : struct, Enum =>
        EnumHelper<T>.Values[move(EnumHelper<T>.Iterator.IndexOf(current), EnumHelper<T>.Length)];
}
