using System.Globalization;

namespace Frameworks.Utilities.TextFormatting;

public static class NumberFormatter
{
    public const string NumberDecimalPlaceFormat = "0.##";

    private const int SignificantDigits = 3;

    // Powers of ten are inexact in binary: without some slack 1e201 would fall just short of its own suffix.
    private const double ThresholdTolerance = 1 - 1e-12;

    private static readonly NumberFormatInfo SpaceSeparator = new() { NumberGroupSeparator = " " };

    private static readonly double[] SuffixFactors =
        [.. Enumerable.Range(1, NumberSuffixes.KMaxNumber).Select(step => Math.Pow(10, step * NumberSuffixes.KSuffixDelimiter))];

    public static bool UseScientificNotation { get; set; }

    /// <summary>Three significant digits and a suffix, whatever the culture: 1.23K, 45.6aa.</summary>
    public static string MinifyFormat(double num)
    {
        var rounded = Round(num, SignificantDigits);
        return UseScientificNotation ? ToScientificNotation(rounded) : Minify(rounded);
    }

    /// <summary>Rounds to a number of significant digits, halves to even.</summary>
    public static double Round(double d, int digits)
    {
        var scale = Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(d))) + 1);
        return d == 0 || !double.IsFinite(scale) ? d : scale * Math.Round(d / scale, digits);
    }

    public static string Minify(double num)
    {
        for (var index = SuffixFactors.Length - 1; index >= 0; index--)
        {
            if (Math.Abs(num) >= SuffixFactors[index] * ThresholdTolerance)
            {
                var mantissa = num / SuffixFactors[index];
                return mantissa.ToString(NumberDecimalPlaceFormat, CultureInfo.InvariantCulture) + NumberSuffixes.Suffixes[index];
            }
        }

        // Fifteen digits hide the binary noise that rounding leaves (56.99999999999999); adding zero drops the sign of -0.
        return (num + 0.0).ToString("G15", CultureInfo.InvariantCulture);
    }

    public static string ToScientificNotation(double num) => num.ToString("E1", CultureInfo.CurrentCulture);

    public static string MinifyPercentage(double number, int digits, string format) =>
        RoundPercentage(number, digits).ToString(format, CultureInfo.CurrentCulture);

    public static double RoundPercentage(double value, int digits) => Math.Round(value * 100, digits) / 100;

    public static string FormatPremiumCurrency(double num) => num.ToString("N0", SpaceSeparator);

    public static string ConvertTimeToHoursMinuteSeconds(long seconds) => ConvertTimeToHoursMinuteSeconds(TimeSpan.FromSeconds(seconds));

    public static string ConvertTimeToHoursMinuteSeconds(TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"{(long)Math.Floor(time.TotalHours):D2}:{time.Minutes:D2}:{time.Seconds:D2}");
}
