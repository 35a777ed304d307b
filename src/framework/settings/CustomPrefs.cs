/*
 * Wraps Preferences in typed getters and setters and keeps no state of its own. Bools go through
 * the int pair, while doubles, date-times and objects go through the string pair, so a setter and
 * its getter must agree on one text form. The setters end in SaveIf, which flushes only on
 * request; a caller with several writes can leave the flag off and call Save once at the end.
 */
using System.Globalization;
using TypedJson;

/// <summary>
/// Typed values in the preference store. Saved games hold these forms: a bool is 1 or 0, and doubles, date-times and
/// objects are text. Only <c>isSaveImmediately</c> and the deletions wait for the disk.
/// </summary>
public static class CustomPrefs
{
    public const string DEFAULT_STRING = "";
    /// <summary>
    /// Far in the past, so AdsLimiter's cooldown check treats a time that was never stored as long
    /// ago.
    /// </summary>
    public static readonly DateTime DEFAULT_DATE_TIME = DateTime.MinValue;

    static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static void SetInt(string key, int value, bool isSaveImmediately = false)
    {
        Preferences.SetInt(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetFloat(string key, float value, bool isSaveImmediately = false)
    {
        Preferences.SetFloat(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetString(string key, string? value, bool isSaveImmediately = false)
    {
        Preferences.SetString(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetBool(string key, bool value, bool isSaveImmediately = false) =>
        SetInt(key, value ? 1 : 0, isSaveImmediately);

    /// <summary>
    /// G17 writes enough digits to read back the same double, and the invariant culture keeps the
    /// decimal point the same on a device whose language uses a comma.
    /// </summary>
    public static void SetDouble(string key, double value, bool isSaveImmediately = false) =>
        SetString(key, value.ToString("G17", Culture), isSaveImmediately);

    /// <summary>
    /// ToBinary packs the kind together with the ticks, so a UTC time is still UTC when GetDateTime
    /// restores it.
    /// </summary>
    public static void SetDateTime(string key, DateTime value, bool isSaveImmediately = false) =>
        SetString(key, value.ToBinary().ToString(Culture), isSaveImmediately);

    public static void SetObjectValue<T>(string key, T? value, bool saveImmediately = false) =>
        SetString(key, value is null ? DEFAULT_STRING : JsonConvert.SerializeObject(value), saveImmediately);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = DEFAULT_STRING) =>
        Preferences.GetString(key, defaultValue);

    /// <summary>
    /// The default passes through GetInt as 1 or 0. Only 1 reads as true, so a stored 2 gives
    /// false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// The default also answers for text that is not a number.
    /// </summary>
    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(GetString(key), Culture, out var value) ? value : defaultValue;

    public static DateTime GetDateTime(string key) => GetDateTime(key, DEFAULT_DATE_TIME);

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try
        {
            return long.TryParse(GetString(key), Culture, out var binary) ? DateTime.FromBinary(binary) : defaultValue;
        }
        catch (ArgumentException)
        {
            // A number, but beyond the calendar.
            return defaultValue;
        }
    }

    /// <summary>
    /// Text of length zero skips the parser and gives the type's default: null for a class, 0 for
    /// an int.
    /// </summary>
    public static T? GetObjectValue<T>(string key) =>
        GetString(key) is { Length: > 0 } json ? JsonConvert.DeserializeObject<T>(json) : default;

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key)
    {
        Preferences.Delete(key);
        Save();
    }

    /// <summary>Empties the whole store, also of keys that were not written through this class.</summary>
    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        Save();
    }

    public static void Save() => Preferences.Flush();

    static void SaveIf(bool isAsked)
    {
        if (isAsked)
            Save();
    }
}
