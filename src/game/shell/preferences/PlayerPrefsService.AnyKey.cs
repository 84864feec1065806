/*
 * Static, typed access to the preferences by key, on which the properties in the other half of
 * this class are built. Booleans are stored as integers and structured values as JSON text, while
 * SetIntPref and SetStringPref save right after writing. GetValueByKey reads a key without knowing
 * its kind, which lets GetAllPlayerPrefs list the known keys together.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Services.Prefs;

public sealed partial class PlayerPrefsService
{
    /// <summary>
    /// Any number above zero reads as true; zero and negative numbers read as false. The fallback
    /// is turned into 1 or 0 first, so a missing key passes through the same test.
    /// </summary>
    public static bool GetBoolPref(string name, bool fallback = false) => Preferences.GetInt(name, fallback ? 1 : 0) > 0;

    public static void SetBoolPref(string name, bool value) => SetIntPref(name, value ? 1 : 0);

    public static int GetIntPref(string name, int fallback = 0) => Preferences.GetInt(name, fallback);

    public static void SetIntPref(string name, int value)
    {
        Preferences.SetInt(name, value);
        Preferences.Save();
    }

    /// <summary>
    /// Pass null as the fallback to tell a missing key from a stored text; with the default, a
    /// missing key reads as empty text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetStringPref(string name, string? fallback = "") => Preferences.GetString(name, fallback);

    /// <summary>Null removes the key.</summary>
    public static void SetStringPref(string name, string? value)
    {
        Preferences.SetString(name, value);
        Preferences.Save();
    }

    /// <summary>
    /// Goes through SetStringPref so that the removal is saved as well.
    /// </summary>
    public static void DeletePrefKey(string key) => SetStringPref(key, null);

    public static DateTime GetDateTimePref(string name, DateTime fallback) => GetPref(name, fallback);

    public static void SetDateTimePref(string name, DateTime value) => SetPref(name, value);

    /// <summary>Reads a value stored as JSON text; a missing or unreadable one gives the fallback.</summary>
    public static T? GetPref<T>(string name, T? fallback = default)
    {
        try
        {
            // A missing key comes back as empty text, fails the length test and so gives the
            // fallback without any parsing.
            return GetStringPref(name) is { Length: > 0 } json ? JsonConvert.DeserializeObject<T>(json) : fallback;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            // Only JSON and format errors end here; other exceptions still reach the caller.
            return fallback;
        }
    }

    public static void SetPref<T>(string name, T value) => Preferences.SetString(name, JsonConvert.SerializeObject(value));

    /// <summary>
    /// A missing key gives null, unlike a stored value of no usable kind, which gives 0. Text is
    /// returned as it is, a floating-point number is narrowed to float, and a whole number must fit
    /// an int: 42 gives 42, but 3,000,000,000 gives 0, as do NaN and empty text.
    /// </summary>
    public static object? GetValueByKey(string key)
    {
        if (!Preferences.HasKey(key))
        {
            return null;
        }

        // Every kind is tried in turn, so none of them counts as the wrong one.
        return Preferences.Peek(key) switch
        {
            string { Length: > 0 } text => text,
            double number when !float.IsNaN((float)number) => (float)number,
            long number and >= int.MinValue and <= int.MaxValue => (int)number,
            _ => 0,
        };
    }

    /// <summary>The stored values of the known keys, except the access token.</summary>
    public static Dictionary<string, object?> GetAllPlayerPrefs() => typeof(PlayerPrefsKeys).GetFields()
        .Select(field => (string)field.GetRawConstantValue()!)
        .Where(key => key != PlayerPrefsKeys.KFacebookAccessToken && Preferences.HasKey(key))
        .ToDictionary(key => key, GetValueByKey);
}
