/*
 * Holds the shared UI colours, mostly as HTML strings, with a parser that turns such a string into
 * a Color.
 */
namespace Game.Features.Colors;

/// <summary>The colours in which figures say better, worse and out of reach.</summary>
public static class UIColors
{
    public const string RedBright = "#FF769C";
    public const string RedLight = "#E53C69";
    public const string RedDark = "#D62758";
    public const string RedShadow = "#8E1042";
    public const string GreenBright = "#9AFFDA";
    public const string GreenLight = "#03E1A3";
    public const string GreenDark = "#00BE89";
    public const string GreenShadow = "#00576A";
    public const string FontSecondaryInformation = "#6081AD";

    /// <summary>
    /// Parsed once, when the class is initialised, and then reused.
    /// </summary>
    public static Color CanNotAffordRed { get; } = ToColor("#FF8686");

    /// <summary>
    /// An unreadable string is logged and yields white, so a typing error shows on screen instead
    /// of throwing.
    /// </summary>
    public static Color ToColor(string html)
    {
        if (Color.TryParse(html, out var color))
        {
            return color;
        }

        EngineLog.Error($"Couldn't parse {html} into a valid color!");
        return Color.White;
    }
}
