/*
 * Shortens numbers for display through NumberFormatter.
 */
namespace Services.Localization.Utility;

public static class Numbers
{
    public static string Minified(double value) => NumberFormatter.MinifyFormat(value);

    /// <summary>
    /// The value is a fraction: 0.125 is passed on as 12.5.
    /// </summary>
    public static string MinifiedPercentage(double value) => NumberFormatter.MinifyPercentage(value * 100, 2, "0.##");
}
