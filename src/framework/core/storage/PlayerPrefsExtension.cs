using System.Globalization;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Storage;

namespace ZTExtension;

/// <summary>
/// How values richer than an int, a float or a text are kept in the preferences. Every getter gives the
/// caller's default for a missing key and for a stored text that does not read back.
/// </summary>
public static class PlayerPrefsExtension
{
    public static void SetBool(string key, bool value) => Preferences.Store.SetInt(key, value ? 1 : 0);

    /// <summary>True only when the stored int is exactly 1.</summary>
    public static bool GetBool(string key, bool defaultValue) => Preferences.Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetDateTime(string key, DateTime value) => SetValue<JsonDateTime>(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        var stored = GetValue<JsonDateTime?>(key, null);
        if (stored == null) return defaultValue;
        try { return stored; }
        catch (ArgumentException) { return defaultValue; }
    }

    public static void SetVector3(string key, Vector3 vector)
    {
        var store = Preferences.Store;
        store.SetFloat(key + "_x", vector.X);
        store.SetFloat(key + "_y", vector.Y);
        store.SetFloat(key + "_z", vector.Z);
    }

    public static Vector3 GetVector3(string key, Vector3 defaultVector)
    {
        var store = Preferences.Store;
        return new Vector3(
            store.GetFloat(key + "_x", defaultVector.X),
            store.GetFloat(key + "_y", defaultVector.Y),
            store.GetFloat(key + "_z", defaultVector.Z));
    }

    public static void SetBigNumber(string key, BigNumber number) => Preferences.Store.SetString(key, number.ValueString());

    /// <summary>
    /// The stored mantissa and exponent, normalised. A text that is not two invariant numbers around one "|",
    /// or whose mantissa is negative, infinite or not a number, gives the default as it stands.
    /// </summary>
    public static BigNumber GetBigNumber(string key, BigNumber defaultValue)
    {
        var store = Preferences.Store;
        if (!store.HasKey(key)) return defaultValue;
        // Read in place: money is read every frame.
        var text = store.GetString(key, "").AsSpan();
        var bar = text.IndexOf('|');
        if (bar < 0 || text[(bar + 1)..].Contains('|')) return defaultValue;
        if (!double.TryParse(text[..bar], NumberStyles.Float, CultureInfo.InvariantCulture, out var mantissa)) return defaultValue;
        if (!int.TryParse(text[(bar + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var exponent)) return defaultValue;
        if (!double.IsFinite(mantissa) || mantissa < 0) return defaultValue;
        return new BigNumber(mantissa, exponent);
    }

    /// <summary>Stored as "#RRGGBBAA".</summary>
    public static void SetColor(string key, Color value) => Preferences.Store.SetString(key, "#" + value.ToHexRgba());

    public static Color GetColor(string key, Color defaultValue) =>
        Color.TryParseHex(Preferences.Store.GetString(key, ""), out var color) ? color : defaultValue;

    /// <summary>Any plain record, as engine JSON.</summary>
    public static void SetValue<T>(string key, T value) => Preferences.Store.SetString(key, Json.ToJson(value));

    public static T GetValue<T>(string key, T defaultValue)
    {
        var text = Preferences.Store.GetString(key, "");
        if (text.Length == 0) return defaultValue;
        return Json.TryFromJson<T>(text, out var value) && value is not null ? value : defaultValue;
    }
}
