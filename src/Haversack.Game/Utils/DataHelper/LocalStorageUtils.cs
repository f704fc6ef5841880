using System.Globalization;
using System.Security.Cryptography;

namespace QZLib;

/// <summary>Typed values in the preferences, as enciphered texts. A missing value gives the default; a damaged one throws.</summary>
public static class LocalStorageUtils
{
    public const string DEVICE_ID = "dv";

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static string GetString(string key, string defaultStr = "") => Read(key) ?? defaultStr;

    public static void SetString(string key, string value) => Preferences.SetString(key, EncryptUtils.Encrypt(value));

    public static int GetInt(string key, int d = 0) => GetNumber(key, d, NumberStyles.Integer);

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static long GetLong(string key, long d = 0) => GetNumber(key, d, NumberStyles.Integer);

    public static void SetLong(string key, long value) => SetString(key, value.ToString());

    public static float GetFloat(string key, float d = 0) => GetNumber(key, d, NumberStyles.Float);

    public static void SetFloat(string key, float value) => SetString(key, value.ToString());

    public static bool GetBoolean(string key, bool v = false) => GetInt(key, v ? 1 : 0) == 1;

    public static void SetBoolean(string key, bool v) => SetInt(key, v ? 1 : 0);

    public static QZNumber GetQZNumber(string key, QZNumber d = default) => Read(key) is { } text ? Json.Read<QZNumber>(text) : d;

    public static void SetQZNumber(string key, QZNumber value) => SetString(key, Json.Write(value));

    public static string GetDeviceID() => GetString(DEVICE_ID);

    public static void SetDeviceID(string id) => SetString(DEVICE_ID, id);

    /// <summary>Whether a string from the preferences deciphers. Lets the host find a damaged save before the game reads it.</summary>
    public static bool IsReadable(string stored)
    {
        try
        {
            Decipher(stored);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return false;
        }
    }

    private static string? Read(string key) => Decipher(Preferences.GetString(key));

    private static string? Decipher(string stored) => stored == "" ? null : EncryptUtils.Decrypt(stored);

    private static T GetNumber<T>(string key, T fallback, NumberStyles styles)
        where T : struct, INumberBase<T>
    {
        if (Read(key) is not { } text)
        {
            return fallback;
        }

        return T.TryParse(text, styles, CultureInfo.CurrentCulture, out var value)
            ? value
            : T.Parse(ToInvariant(text), styles, CultureInfo.InvariantCulture);
    }

    // Numbers are written in the machine's culture, which may have changed since. They never hold group separators, so cultures
    // differ only in the decimal separator, the minus sign and invisible marks of text direction.
    private static string ToInvariant(string number) =>
        string.Concat(number.Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.Format))
            .Replace(',', '.').Replace('\u066B', '.').Replace('\u2212', '-');
}
