/*
 * Colours console text by running one regex per keyword over the message, and can remove such tags
 * again for plain-text output such as LogWriter's. Matching ignores case and takes whole words
 * only, so "True" is coloured but "untrue" is not.
 */
using System.Text.RegularExpressions;

namespace Packages.Logger;

/// <summary>Wraps well-known words of a log message in colour tags.</summary>
public static partial class LogColorizer
{
    public const int K_maxColorizeLogLength = 1000;

    /// <summary>
    /// Components run from 0 to 1. The f suffix matters: 191 / 255 in integers would be 0.
    /// </summary>
    public static readonly Color ConsoleBlue = new(0, 191 / 255f, 1);
    public static readonly Color ConsoleMagenta = new(1, 0, 1);
    public static readonly Color ConsoleGreen = new(0, 0.6f, 0);
    public static readonly Color ConsoleOrange = new(0.9f, 0.4f, 0);
    public static readonly Color ConsoleDarkOrange = new(0.5f, 0.4f, 0);

    private static readonly (Regex Keyword, string Color)[] KeywordColors =
    [
        (RegexForKeyword("true"), "#26ca07"),
        (RegexForKeyword("false"), "#ca1407"),
        (RegexForKeyword("DataPlatform"), "#e17a14"),
        (RegexForKeyword("Ads"), "#14e1e1"),
        (RegexForKeyword("IAP"), "#da25a4"),
        (RegexForKeyword("Savegame"), "#dbe203"),
        (RegexForKeyword("Time"), "#3fab5b"),
        (RegexForKeyword("Cloud"), "#2a89f8"),
        (RegexForKeyword("Friend"), "#e2c16f"),
        (RegexForKeyword("(?:AppsFlyer|OneSignal|Helpshift)"), "#841fe5"),
        (RegexForKeyword("Fatal"), "#fa2e39"),
    ];

    [GeneratedRegex("<color=[^>]*>|</color>")]
    private static partial Regex ColorTag { get; }

    /// <summary>
    /// A message of exactly 1000 characters is still coloured. Each pass reads the output of the
    /// one before, so a new keyword must not match anything inside a colour tag. "$0" stands for
    /// the matched word, which keeps its own casing.
    /// </summary>
    public static string Colorize(string message) => message.Length > K_maxColorizeLogLength
        ? message
        : KeywordColors.Aggregate(message, (text, entry) => entry.Keyword.Replace(text, Colorize("$0", entry.Color)));

    public static string Colorize(string text, string color) => text.Colorize(color);

    public static string StripColors(string message) => ColorTag.Replace(message, "");

    /// <summary>
    /// The keyword goes in as regex source, unescaped. Alternatives need a group around them, or
    /// the word boundaries would bind only to the first and last.
    /// </summary>
    public static Regex RegexForKeyword(string keyword) => new($@"\b{keyword}\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
