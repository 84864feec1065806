using System.Globalization;
using System.Numerics;

namespace Game.DevTools;

/// <summary>
/// Reads what a cheat is given. A value that a cheat cannot use is refused with an exception that names it and says why: the
/// console then keeps the old value, and a remote caller is told, instead of hearing that a call which did nothing went well.
/// </summary>
public static class CheatValue
{
    public static double Number(string option, string text)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            throw new ArgumentException($"{option} takes a number, and {Quote(text)} is none");
        }

        return Finite(option, number, text);
    }

    public static double Finite(string option, double number, string? text = null) => double.IsFinite(number)
        ? number
        : throw new ArgumentOutOfRangeException($"{option} takes a finite number, and {text ?? NumberText.Of(number)} is not", innerException: null);

    public static int WholeNumber(string option, string text)
    {
        if (NumberText.TryParse(text, out int number))
        {
            return number;
        }

        throw double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var other) && double.IsFinite(other)
            ? new ArgumentOutOfRangeException(
                $"{option} takes a whole number of 32 bits, and {text} is {(double.IsInteger(other) ? "beyond them" : "not whole")}",
                innerException: null)
            : new ArgumentException($"{option} takes a whole number, and {Quote(text)} is none");
    }

    /// <param name="text">The value as it was given, when that says more than the number read from it.</param>
    public static T InRange<T>(string option, T value, T min, T max, string? text = null) where T : INumber<T> =>
        value >= min && value <= max
            ? value
            : throw new ArgumentOutOfRangeException(
                $"{option} takes {Of(min)} to {Of(max)}, and {text ?? Of(value)} is out of that range", innerException: null);

    /// <summary>A value that the game would not use now, such as a level for a facility not chosen yet.</summary>
    public static ArgumentException Unusable(string option, string text, string why) =>
        new($"{option} cannot take {Quote(text)} now: {why}");

    public static string Quote(string text) => $"\"{LogExcerpt.Of(text, 80)}\"";

    private static string Of<T>(T number) where T : INumber<T> => Convert.ToString(number, CultureInfo.InvariantCulture) ?? "";
}
