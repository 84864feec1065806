/*
 * Checks how amounts and durations are turned into short texts. Tables pin single cases, while a
 * property test draws random amounts and cultures, reads the text back and compares it with the
 * amount on a logarithmic scale.
 */
using System.Globalization;
using CsCheck;
using static Frameworks.Utilities.TextFormatting.TimeFormatter;

namespace Duskwall.Tests.Foundation;

public sealed class FormattingTests
{
    private static readonly string[] Cultures = ["de-DE", "tr-TR", "ar-EG", "en-US"];

    /// <summary>
    /// Rounding can carry into the next suffix, so 999.6 becomes 1K and not 1000. The two-letter
    /// suffixes start at 1e15 and end with cz at 1e246, after which the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.012345, "0.0123")]
    [InlineData(999.4, "999")]
    [InlineData(999.6, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(123456, "123K")]
    [InlineData(999999, "1M")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e201, "1ck")]
    [InlineData(1e249, "1000cz")]
    public void Numbers_shorten_to_three_digits_and_a_suffix(double number, string expected) =>
        Assert.Equal(expected, NumberFormatter.MinifyFormat(number));

    [Fact]
    public void Small_whole_numbers_and_exact_powers_print_exactly()
    {
        Assert.All(Enumerable.Range(1, 999), number => Assert.Equal($"{number}", NumberFormatter.MinifyFormat(number)));
        // Suffix i stands for 10 to the power 3i + 3, so the first is 1e3. Parsing gives the
        // double nearest to that power, with no error from computing it.
        Assert.All(NumberSuffixes.Suffixes, (suffix, i) =>
            Assert.Equal($"1{suffix}", NumberFormatter.MinifyFormat(double.Parse($"1e{3 * i + 3}"))));
    }

    /// <summary>
    /// The exponent stops at 248.9, about 794cz, because 1e249 would need four digits and fail the
    /// pattern.
    /// </summary>
    [Fact]
    public void Any_amount_reads_back_within_rounding_in_any_culture() =>
        Gen.Select(Gen.Double[0, 248.9], Gen.Int[0, Cultures.Length - 1]).Sample((exponent, culture) =>
        {
            var original = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = new CultureInfo(Cultures[culture]);
            var text = NumberFormatter.MinifyFormat(Math.Pow(10, exponent));
            CultureInfo.CurrentCulture = original;

            Assert.Matches(@"^([1-9]\d\d|[1-9]\d(\.[1-9])?|[1-9](\.\d?[1-9])?)([KMBT]|[a-c][a-z])?$", text);
            var suffix = text.TrimStart([.. "0123456789."]);
            var mantissa = double.Parse(text[..^suffix.Length], CultureInfo.InvariantCulture);
            // Three digits err most near 1.00, by 0.005, and log10(1.005) is 0.00217, just under
            // the tolerance. A text without a suffix gives index -1 and so adds nothing.
            Assert.Equal(exponent, Math.Log10(mantissa) + 3 * (NumberSuffixes.Suffixes.IndexOf(suffix) + 1), 0.0022);
        }, iter: 20_000);

    /// <summary>
    /// Units that are zero are left out: 86,700 is a day, no hours and 5 minutes. Rounding up does
    /// not carry: 7170 is 1h 59m 30s and becomes 1h 60m. Infinity gives the whole days of
    /// TimeSpan.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0.4, 2, false, "0s")]
    [InlineData(59.9996, 2, false, "1m")]
    [InlineData(90, 2, false, "1m 30s")]
    [InlineData(90, 1, false, "1m")]
    [InlineData(90, 1, true, "2m")]
    [InlineData(86_700, 2, false, "1d 5m")]
    [InlineData(7170, 2, true, "1h 60m")]
    [InlineData(93_600, 2, false, "26h", TimeSuffix.h)]
    [InlineData(-5, 2, false, "0s")]
    [InlineData(-60, 1, true, "0s")]
    [InlineData(-90_061, 2, false, "0s")]
    [InlineData(-60, 2, false, "0s", TimeSuffix.m)]
    [InlineData(-60, 2, false, "-60s", TimeSuffix.s)]
    [InlineData(-60.5, 2, false, "-61s", TimeSuffix.s)]
    [InlineData(-59, 2, false, "0s", TimeSuffix.s)]
    [InlineData(30, 2, false, "0s", TimeSuffix.d, TimeSuffix.m)]
    [InlineData(30, 0, false, "0s")]
    [InlineData(double.NaN, 2, false, "0s")]
    [InlineData(double.PositiveInfinity, 1, false, "10675199d")]
    public void Durations_show_their_largest_units(
        double seconds, int parts, bool roundUp, string expected, TimeSuffix max = TimeSuffix.d, TimeSuffix min = TimeSuffix.s) =>
        Assert.Equal(expected, ConvertTimeToString(seconds, parts, max, min, roundUp));

    [Fact]
    public void Clock_and_premium_texts_do_not_cap_or_use_commas()
    {
        Assert.Equal("01:02:05", NumberFormatter.ConvertTimeToHoursMinuteSeconds(3725));
        // 360,000 / 3600 is 100 hours, which are not wrapped into days.
        Assert.Equal("100:00:00", NumberFormatter.ConvertTimeToHoursMinuteSeconds(360_000));
        Assert.Equal("1 234 567", NumberFormatter.FormatPremiumCurrency(1234567));
    }
}
