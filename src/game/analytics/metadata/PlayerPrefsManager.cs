/*
 * Gives the analytics code typed access to the preference store. Keys get a common prefix, which
 * keeps them apart from other preferences, and dates are saved as text. Callers pass the bare key.
 */
using System.Globalization;

namespace Framework.DataPlatform;

/// <summary>The analytics records in the preference store. Writing null deletes a record.</summary>
public static class PlayerPrefsManager
{
    private const string Prefix = "DataPlatform.";
    /// <summary>
    /// Used without the prefix, so it must not go through the methods below, which would look under
    /// a different key.
    /// </summary>
    private const string UnprefixedAttributionKey = "AttributionData.Sent";

    public static bool AttributionDataSent
    {
        get => Preferences.GetInt(UnprefixedAttributionKey) > 0;
        set => Preferences.SetInt(UnprefixedAttributionKey, value ? 1 : 0);
    }

    public static string GetString(string key) => Preferences.GetString(Prefix + key);

    public static void SetString(string key, string? value) => Preferences.SetString(Prefix + key, value);

    public static int GetInt(string key) => Preferences.GetInt(Prefix + key);

    public static void SetInt(string key, int? value)
    {
        if (value is { } number)
        {
            Preferences.SetInt(Prefix + key, number);
        }
        else
        {
            Preferences.DeleteKey(Prefix + key);
        }
    }

    /// <summary>A date that cannot be read counts as absent.</summary>
    public static DateTime? GetDate(string key) => DateTime.TryParse(
        GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
        ? date
        : null;

    /// <summary>
    /// Converts to UTC before writing, and the "O" format keeps the full precision, so GetDate
    /// returns the same instant. A null date is passed on as null text.
    /// </summary>
    public static void SetDate(string key, DateTime? value) =>
        SetString(key, value?.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
}
