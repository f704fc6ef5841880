namespace Haversack.Game.Core;

/// <summary>Base of the records that are saved as JSON under a key of their own. A record's public fields are its stored form.</summary>
public abstract class SavedRecord
{
    protected abstract string StorageKey { get; }

    public void Save() => Save(StorageKey, this);

    /// <summary>Stores a record, also one whose key is its owner's to choose.</summary>
    internal static void Save(string key, object record) => LocalStorageUtils.SetString(key, Json.Write(record));

    /// <summary>The record stored under the key of <paramref name="defaults"/>, or else those defaults, saved at once.</summary>
    protected static T LoadOrSave<T>(T defaults)
        where T : SavedRecord
    {
        if (Load<T>(defaults.StorageKey) is { } stored)
        {
            return stored;
        }

        defaults.Save();
        return defaults;
    }

    /// <summary>The record stored under a key, or null when there is none.</summary>
    protected internal static T? Load<T>(string key)
        where T : class
    {
        var json = LocalStorageUtils.GetString(key, "");
        return json.Length == 0 ? null : Json.Read<T>(json);
    }
}
