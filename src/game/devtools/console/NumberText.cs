using System.Globalization;

namespace Game.DevTools;

/// <summary>Numbers as the console shows and reads them: the same in every language, and always finite.</summary>
public static class NumberText
{
    public static string Of(double number) => number.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out double number) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number);

    public static bool TryParse(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
