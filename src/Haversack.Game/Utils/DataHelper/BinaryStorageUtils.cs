/*
 * Stores each text under its key as a file name, in the length-prefixed form of BinaryWriter, so
 * GetString can read only what SetString wrote.
 */
namespace QZLib;

/// <summary>Plain, unenciphered texts, each in a file of its own in the data folder.</summary>
public static class BinaryStorageUtils
{
    public static void SetString(string key, string data)
    {
        // File.Create empties an existing file, so a new text replaces the old one whole.
        using var writer = new BinaryWriter(File.Create(PathOf(key)));
        writer.Write(data);
    }

    public static string GetString(string key, string defaultData)
    {
        var path = PathOf(key);
        if (!File.Exists(path))
        {
            return defaultData;
        }

        using var reader = new BinaryReader(File.OpenRead(path));
        return reader.ReadString();
    }

    private static string PathOf(string key)
    {
        // Refusing separators and dot names keeps the combined path directly inside the data
        // folder.
        if (key is "" or "." or ".." || key.AsSpan().ContainsAny('/', '\\', ':'))
        {
            throw new ArgumentException($"The key \"{key}\" is not a plain file name.", nameof(key));
        }

        var folder = Runtime.Current.Settings.DataFolder ?? throw new InvalidOperationException("This run has no data folder.");
        return Path.Combine(folder, key);
    }
}
