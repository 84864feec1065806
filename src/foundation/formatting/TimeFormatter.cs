using System.Globalization;

namespace Frameworks.Utilities.TextFormatting;

/// <summary>
/// Writes a duration as a few units, such as "1d 4h" or "12m 5s". The texts are not localised. A negative span has no unit
/// above zero and shows "0s", except with seconds as the largest unit: a span whose seconds component is zero then shows its
/// whole seconds, rounded down ("-60s"). The game's texts run from days to seconds, where a negative span is always "0s".
/// </summary>
public static class TimeFormatter
{
    /// <summary>Largest unit first, so a greater value is a smaller unit.</summary>
    public enum TimeSuffix
    {
        d,
        h,
        m,
        s,
    }

    public static string ConvertTimeToString(
        TimeSpan time, TimeSuffix maxSuffix, TimeSuffix minSuffix, int timeSuffixCount, bool roundLowestSuffix)
    {
        // No unit is chosen when the span holds none of the allowed units, or when it is negative with seconds left over.
        var units = GetNeededSuffixesOrdered(time, timeSuffixCount, maxSuffix, minSuffix);
        if (units.Count == 0)
        {
            return "0s";
        }

        return string.Join(' ', units.Select(unit =>
        {
            var value = unit == maxSuffix ? TotalOf(time, unit) : ComponentOf(time, unit);
            var roundsUp = roundLowestSuffix && unit == units[^1] && IsRoundingTime(time, unit);
            return (roundsUp ? value + 1 : value).ToString(CultureInfo.InvariantCulture) + GetLocalizedSuffix(unit);
        }));
    }

    public static string ConvertTimeToString(
        long time, TimeSuffix maxSuffix, TimeSuffix minSuffix, int timeSuffixCount, bool roundLowestSuffix) =>
        ConvertTimeToString(time, timeSuffixCount, maxSuffix, minSuffix, roundLowestSuffix);

    public static string ConvertTimeToString(
        double time, int timeSuffixCount, TimeSuffix maxSuffix = TimeSuffix.d, TimeSuffix minSuffix = TimeSuffix.s,
        bool roundLowestSuffix = false) =>
        ConvertTimeToString(TimeUtils.SecondsToTimeSpan(time), maxSuffix, minSuffix, timeSuffixCount, roundLowestSuffix);

    public static string ConvertTimeToString(double time, TimeSuffix maxSuffix = TimeSuffix.d, TimeSuffix minSuffix = TimeSuffix.s) =>
        ConvertTimeToString(time, 2, maxSuffix, minSuffix);

    public static string ConvertTimeToShortString(long time, bool roundLowestSuffix = false) =>
        ConvertTimeToString(time, 1, roundLowestSuffix: roundLowestSuffix);

    public static string ConvertTimeToLongString(long time) => ConvertTimeToString(time, 3);

    public static string ConvertTimeToStringInHoursOrLess(long time) => ConvertTimeToString(time, TimeSuffix.h);

    /// <summary>The units to show, largest first. Units whose component is zero are skipped.</summary>
    public static List<TimeSuffix> GetNeededSuffixesOrdered(TimeSpan time, int maxSuffixCount, TimeSuffix maxSuffix, TimeSuffix minSuffix)
    {
        var units = EnumHelper<TimeSuffix>.Iterator
            .Where(unit => unit >= maxSuffix && unit <= minSuffix)
            .Where(unit => (unit == maxSuffix ? TotalOf(time, unit) : ComponentOf(time, unit)) > 0)
            .Take(maxSuffixCount)
            .ToList();
        return units.Count == 0 && time.Seconds == 0 ? [TimeSuffix.s] : units;
    }

    public static bool IsRoundingTime(TimeSpan time, TimeSuffix roundingSuffix) =>
        EnumHelper<TimeSuffix>.Iterator.Any(unit => unit > roundingSuffix && ComponentOf(time, unit) > 0);

    public static string GetLocalizedSuffix(TimeSuffix suffix) =>
        Enum.GetName(suffix) ?? throw new ArgumentOutOfRangeException(nameof(suffix), suffix, null);

    private static long ComponentOf(TimeSpan time, TimeSuffix unit) => unit switch
    {
        TimeSuffix.d => time.Days,
        TimeSuffix.h => time.Hours,
        TimeSuffix.m => time.Minutes,
        _ => time.Seconds,
    };

    /// <summary>The whole units in the entire span, rounded down: so -0.5 s holds -1 whole second.</summary>
    private static long TotalOf(TimeSpan time, TimeSuffix unit)
    {
        var ticksPerUnit = unit switch
        {
            TimeSuffix.d => TimeSpan.TicksPerDay,
            TimeSuffix.h => TimeSpan.TicksPerHour,
            TimeSuffix.m => TimeSpan.TicksPerMinute,
            _ => TimeSpan.TicksPerSecond,
        };
        var whole = time.Ticks / ticksPerUnit;
        return time.Ticks % ticksPerUnit < 0 ? whole - 1 : whole;
    }
}
