/*
 * Wraps texts in rich-text tags, checks and recases strings, and adds line breaks. The tag methods
 * that take a text treat null as empty. Colorize with a Color turns the channels into hex through
 * ToByte and hands the result to the string overload.
 */
using System.Globalization;
using System.Text;

namespace Extensions;

/// <summary>Rich-text tags and small changes to texts.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Two hex digits per channel, alpha last: red at alpha 0.5 gives #FF000080, as 127.5 rounds to
    /// 128.
    /// </summary>
    public static string Colorize(this string? stringToColorize, Color color) =>
        stringToColorize.Colorize($"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}");

    /// <summary>The colour goes in as given, with its own "#".</summary>
    public static string Colorize(this string? stringToColorize, string hexColor) => $"<color={hexColor}>{stringToColorize}</color>";

    /// <summary>
    /// Adds the "#" itself, so pass the digits alone, unlike Colorize.
    /// </summary>
    public static string GetColorTagOpen(string hexColor) => $"<color=#{hexColor}>";

    public static string GetColorTagClose() => "</color>";

    public static string Italic(this string? stringToSetItalic) => $"<i>{stringToSetItalic}</i>";

    public static string NonBreaking(this string? nonBreakingString) => $"<nobr>{nonBreakingString}</nobr>";

    // Numbers inside tags are read back by the text renderer, which knows no decimal comma.
    public static string Resize(this string? resizedString, float size) =>
        string.Create(CultureInfo.InvariantCulture, $"<size={size}>{resizedString}</size>");

    public static string ResizeProportional(this string? resizedString, int percentage) =>
        string.Create(CultureInfo.InvariantCulture, $"<size={percentage}%>{resizedString}</size>");

    public static string VerticalOffset(this string? originalString, float verticalOffset) =>
        string.Create(CultureInfo.InvariantCulture, $"<voffset={verticalOffset}>{originalString}</voffset>");

    public static bool TryParseGuid(this string? input, out Guid guid) => Guid.TryParse(input, out guid);

    /// <summary>
    /// Accepts any absolute URI, not just web addresses: a mailto: text passes too.
    /// </summary>
    public static bool IsUrl(this string? url) => Uri.TryCreate(url, UriKind.Absolute, out _);

    /// <summary>
    /// Null, empty or not starting with a capital comes back unchanged. Casing follows the current
    /// culture, so under Turkish rules "I" becomes a dotless i.
    /// </summary>
    public static string FirstCharToLower(this string input) =>
        string.IsNullOrEmpty(input) || !char.IsUpper(input[0]) ? input : char.ToLower(input[0], CultureInfo.CurrentCulture) + input[1..];

    public static string FirstCharToUpper(this string input) =>
        string.IsNullOrEmpty(input) || !char.IsLower(input[0]) ? input : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];

    public static string AddNewLines(this string value, int lines, bool before = false)
    {
        var breaks = new StringBuilder().AddNewLines(lines);
        return before ? breaks + value : value + breaks;
    }

    /// <summary>
    /// Insert at the end takes a repeat count and throws on a negative one, hence the lower bound
    /// of zero.
    /// </summary>
    public static StringBuilder AddNewLines(this StringBuilder value, int lines) =>
        value.Insert(value.Length, Environment.NewLine, Math.Max(lines, 0));

    /// <summary>
    /// Clamping keeps a channel to two hex digits: 1.2 gives 306, which becomes 255.
    /// </summary>
    private static int ToByte(float channel) => (int)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
