/*
 * Replaces the opening tags one table entry after another, then turns the closing tag they share
 * into the rich-text one.
 */
namespace Services.Localization.Tags;

/// <summary>Expands the short colour tags of authored texts into rich text.</summary>
public static class ColorTagParser
{
    private const string ClosingTag = "<C>";

    /// <summary>
    /// Tags and ParseColorTags both read this table, so a new colour needs one entry here and no
    /// other change.
    /// </summary>
    private static readonly (string Tag, string Color)[] Colors =
    [
        ("<C_HIL>", "#4A86E8"),
        ("<C_ATN>", "#E83B3B"),
        ("<C_CSH>", "#20C944"),
        ("<C_RED>", "#E83B3B"),
    ];

    public static IEnumerable<string> Tags => Colors.Select(entry => entry.Tag);

    public static string ParseColorTags(string text) =>
        Colors.Aggregate(text, (parsed, entry) => parsed.Replace(entry.Tag, RichTextColorTag(entry.Color))).Replace(ClosingTag, "</color>");

    public static string RichTextColorTag(string color) => $"<color={color}>";
}
