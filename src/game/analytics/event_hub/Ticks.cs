namespace Framework.DataPlatform;

/// <summary>Conversions of 100-nanosecond ticks.</summary>
public static class Ticks
{
    public static long FromMilliseconds(int milliseconds) => milliseconds * TimeSpan.TicksPerMillisecond;

    public static int ToMilliseconds(long ticks) => int.CreateSaturating(ticks / TimeSpan.TicksPerMillisecond);

    public static long FromTimeSpan(TimeSpan duration) => duration.Ticks;

    public static TimeSpan ToTimeSpan(long ticks) => new(ticks);

    /// <summary>Stops at the largest and the smallest value.</summary>
    public static long Add(long first, long second) => long.CreateSaturating((Int128)first + second);
}
