/*
 * Turns seconds, time spans and dates into shown text. The unit helpers join a number to a suffix
 * term, and the longer forms are put together from them. An overload that takes seconds converts
 * them with TimeSpan.FromSeconds and hands over to its span twin. Numbers and clock times are
 * written in the invariant culture, whatever the language; the date alone follows the culture of
 * the current thread.
 */
using System.Globalization;
using System.Text;
using Services.Localization;
using Services.Localization.Utility;

namespace Game.Features.Localization;

public static partial class LocalizationService
{
    /// <summary>
    /// Up to two decimals without trailing zeros: 2.50 gives 2.5 and 3 gives 3.
    /// </summary>
    private const string TimeFormat = "{0:0.##}";

    /// <summary>
    /// The suffixes are looked up on each read and not stored, so a change of language shows in the
    /// next text that is built.
    /// </summary>
    public static string SuffixSeconds => GetTerm(LocaKeys.SuffixSeconds);
    public static string SuffixMinutes => GetTerm(LocaKeys.SuffixMinutes);
    public static string SuffixHours => GetTerm(LocaKeys.SuffixHours);
    public static string SuffixDays => GetTerm(LocaKeys.SuffixDays);
    public static string AM => GetTerm(LocaKeys.AM);
    public static string PM => GetTerm(LocaKeys.PM);

    /// <summary>
    /// D2 pads to two digits, so 5 gives 05, while 120 stays 120.
    /// </summary>
    public static string Seconds(int seconds) => Format("{0:D2}{1}", seconds, SuffixSeconds);

    public static string Minutes(int minutes) => Format("{0:D2}{1}", minutes, SuffixMinutes);

    public static string Hours(int hours) => Format("{0}{1}", hours, SuffixHours);

    public static string Days(int days) => Format("{0}{1}", days, SuffixDays);

    public static string SecondsFloat(float seconds) => Format(TimeFormat, seconds) + SuffixSeconds;

    public static string Date(DateTime date) => date.ToString("d", CultureInfo.CurrentCulture);

    public static string Clock(double seconds, bool useInlineSprite) => Clock(TimeSpan.FromSeconds(seconds), useInlineSprite);

    /// <summary>The twelve-hour time of day that lies the span after midnight.</summary>
    public static string Clock(TimeSpan span, bool useInlineSprite)
    {
        // Add wraps around midnight, so a span of 25 hours gives 01:00 and a span of minus one
        // hour gives 23:00.
        var time = TimeOnly.MinValue.Add(span);
        // The pattern hh runs from 01 to 12, so 00:05 reads 12:05 with the AM term and 13:30 reads
        // 01:30 with the PM term.
        var text = time.ToString("hh:mm ", CultureInfo.InvariantCulture) + (time.Hour < 12 ? AM : PM);
        return useInlineSprite ? $"{InLineSprite.Time} {text}" : text;
    }

    public static string DurationWithIcon(double seconds) => DurationWithIcon(TimeSpan.FromSeconds(seconds));

    public static string DurationWithIcon(TimeSpan span) => $"{DurationShort(span)} {Seconds(span.Seconds)}";

    public static string DurationShort(double seconds) => DurationShort(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Hours and Minutes are the components of the span, so 5400 seconds give 1 and 30. Both are
    /// written even when they are zero.
    /// </summary>
    public static string DurationShort(TimeSpan span) => $"{InLineSprite.Time}{Hours(span.Hours)} {Minutes(span.Minutes)}";

    /// <summary>
    /// Nothing is split into minutes here: 90.5 seconds stay 90.5.
    /// </summary>
    public static string DurationSecondsWithIcon(double seconds) => InLineSprite.Time + SecondsFloat((float)seconds);

    public static string DurationHours(double seconds) => Hours(TimeSpan.FromSeconds(seconds).Hours);

    public static string DurationAdaptive(double seconds, bool useIcon) => DurationAdaptive(TimeSpan.FromSeconds(seconds), useIcon);

    /// <summary>Every unit from the largest that the span reaches down to seconds: 1h 00m 05s.</summary>
    public static string DurationAdaptive(TimeSpan span, bool useIcon)
    {
        var text = new StringBuilder(useIcon ? InLineSprite.Time : "");
        if (span.Days > 0)
        {
            text.Append(Days(span.Days)).Append(' ');
        }

        // The total decides, not the component, so a zero between two units is kept: 86405 seconds
        // write 1 day, 0 hours, 00 minutes and 05 seconds.
        if (span.TotalHours >= 1)
        {
            text.Append(Hours(span.Hours)).Append(' ');
        }

        if (span.TotalMinutes >= 1)
        {
            text.Append(Minutes(span.Minutes)).Append(' ');
        }

        // A span of zero or less writes no unit at all and leaves the icon or an empty text. Half
        // a second still writes 00.
        if (span.TotalSeconds > 0)
        {
            text.Append(Seconds(span.Seconds));
        }

        return text.ToString();
    }

    public static string DurationAdaptiveShort(double seconds, int amountOfFractions) =>
        DurationAdaptiveShort(TimeSpan.FromSeconds(seconds), amountOfFractions);

    public static string DurationAdaptiveShortWithIcon(double seconds, int amountOfFractions) =>
        DurationAdaptiveShortWithIcon(TimeSpan.FromSeconds(seconds), amountOfFractions);

    public static string DurationAdaptiveShortWithIcon(TimeSpan span, int amountOfFractions) =>
        DurationAdaptiveShort(span, amountOfFractions, useIcon: true);

    /// <summary>The largest units that are not zero. Every unit but days brings a leading blank.</summary>
    public static string DurationAdaptiveShort(TimeSpan span, int amountOfFractions, bool useIcon = false)
    {
        var text = new StringBuilder(useIcon ? InLineSprite.Time : "");
        var written = 0;
        Append(span.Days, "", Days);
        Append(span.Hours, " ", Hours);
        Append(span.Minutes, " ", Minutes);
        Append(span.Seconds, " ", Seconds);
        return text.ToString();

        // A unit that is zero is skipped and does not use up one of the amountOfFractions. With 2
        // allowed, 3605 seconds give 1 hour and 05 seconds; 90061 seconds give 1 day and 1 hour,
        // and the rest is dropped, not rounded.
        void Append(int value, string separator, Func<int, string> unit)
        {
            if (written < amountOfFractions && value > 0)
            {
                text.Append(separator).Append(unit(value));
                written++;
            }
        }
    }

    public static string TimerDuration(double seconds) => DurationAdaptiveShort(seconds, 2);

    /// <summary>"Skip", then the time, which brings its own leading blank: the two stand two blanks apart.</summary>
    public static string SkipTime(double seconds, bool useIcon = true) =>
        $"{(useIcon ? InLineSprite.VideoAd : "")} {GetTerm(LocaKeys.Skip)} {DurationAdaptiveShort(seconds, 1)}";
}
