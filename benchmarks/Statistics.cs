namespace Duskwall.Benchmarks;

public static class Statistics
{
    /// <summary>The middle value, which a busy machine's hiccups do not move.</summary>
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
