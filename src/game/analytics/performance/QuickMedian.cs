/*
 * Finds a median without sorting the whole list: NthOrderStatistic partitions around a pivot and
 * narrows the range until the wanted index falls among the elements equal to it.
 */
namespace Packages.GamePerformanceService.Runtime;

/// <summary>Selection by quickselect. It reorders the list.</summary>
public static class QuickMedian
{
    /// <summary>Of two middle elements, the lower.</summary>
    public static T Median<T>(this List<T> list) where T : IComparable<T> => list.NthOrderStatistic((list.Count - 1) / 2);

    /// <summary>
    /// The index n counts from zero and must lie within the list; an empty list throws.
    /// </summary>
    public static T NthOrderStatistic<T>(this List<T> list, int n, Random? random = null) where T : IComparable<T>
    {
        var (start, end) = (0, list.Count - 1);
        while (true)
        {
            // Without a Random the pivot is the last element of the range.
            var pivot = list[random?.Next(start, end + 1) ?? end];
            var (firstEqual, lastEqual) = Partition(list, start, end, pivot);
            if (n >= firstEqual && n <= lastEqual)
            {
                return pivot;
            }

            (start, end) = n < firstEqual ? (start, firstEqual - 1) : (lastEqual + 1, end);
        }
    }

    // Three ways, since memory samples are mostly equal and would make a two-way partition quadratic.
    private static (int FirstEqual, int LastEqual) Partition<T>(List<T> list, int start, int end, T pivot) where T : IComparable<T>
    {
        // Smaller elements gather before start and larger ones after end. For 3, 1, 2, 2 and pivot
        // 2 the list becomes 1, 2, 2, 3 and the result is (1, 2).
        for (var index = start; index <= end;)
        {
            var order = list[index].CompareTo(pivot);
            if (order > 0)
            {
                (list[index], list[end]) = (list[end], list[index]);
                // The element swapped in is not yet compared, so index must stay.
                end--;
                continue;
            }

            if (order < 0)
            {
                (list[index], list[start]) = (list[start], list[index]);
                start++;
            }

            index++;
        }

        return (start, end);
    }
}
