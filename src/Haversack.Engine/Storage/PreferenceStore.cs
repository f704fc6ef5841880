namespace Haversack.Engine.Storage;

/// <summary>The stored values as the game sees them, and what has changed since the last frame ended.</summary>
internal sealed class PreferenceStore(ISave save) : IDisposable
{
    private readonly SavedValues _values = save.Load();
    private readonly Dictionary<string, object?> _changes = [];

    public object? Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>Stores a text or a whole number; null deletes the key.</summary>
    public void Set(string key, object? value)
    {
        if (!Equals(Get(key), value))
        {
            _values.Apply(key, value);
            _changes[key] = value;
        }
    }

    public void EndFrame()
    {
        save.Commit(_changes);
        _changes.Clear();
    }

    public void Dispose()
    {
        EndFrame();
        save.Close();
    }
}
