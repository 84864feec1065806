namespace Utility;

public static class TimeUtils
{
    private const double MaxMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;

    /// <summary>Rounds to the millisecond, so that 59.9996 s is a minute. What does not fit a time span is clamped.</summary>
    public static TimeSpan SecondsToTimeSpan(double seconds)
    {
        var milliseconds = Math.Clamp(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero), -MaxMilliseconds, MaxMilliseconds);
        return TimeSpan.FromMilliseconds((long)milliseconds);
    }

    public static int HoursToSeconds(int hours) => hours * 3600;

    /// <summary>Rounds to the nearest step, but never rounds a positive duration down to nothing.</summary>
    public static double RoundSeconds(double seconds, double steppingSeconds)
    {
        if (seconds <= 0)
        {
            return 0;
        }

        var rounded = (int)Math.Round(seconds / steppingSeconds, MidpointRounding.AwayFromZero) * steppingSeconds;
        return rounded > 0 ? rounded : steppingSeconds;
    }

    public static double RoundSecondsToMinute(double seconds, double steppingMinutes = 1) => RoundSeconds(seconds, steppingMinutes * 60);

    /// <summary>The start itself when it falls on that day.</summary>
    public static DateTime GetNextDayOfWeek(DateTime start, DayOfWeek day) => start.AddDays((day - start.DayOfWeek + 7) % 7);

    public static DateTime GetNextDayOfWeekDateTime(DateTime start, DayOfWeek dayOfWeek, double timeSeconds) =>
        DateTime.SpecifyKind(GetNextDayOfWeek(start, dayOfWeek).Date, DateTimeKind.Unspecified) + SecondsToTimeSpan(timeSeconds);
}

public static class DateTimeExtensions
{
    public static DateTime SubtractSeconds(this DateTime dateTime, double value) => dateTime - TimeUtils.SecondsToTimeSpan(value);
}
