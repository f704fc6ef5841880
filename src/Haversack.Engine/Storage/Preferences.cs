namespace Haversack.Engine.Storage;

/// <summary>The run's key-value store. All changes of one frame are saved together at its end; there is no save call.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);
}
