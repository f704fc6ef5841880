namespace Haversack.Engine.Storage;

/// <summary>A save that never touches the disk. Give the same one to the next run and the game goes on where it stopped.</summary>
public sealed class MemorySave : ISave
{
    private SavedValues _values = [];

    /// <summary>An independent save with the same content, to start several runs from one state.</summary>
    public MemorySave Copy() => new() { _values = _values.Copy() };

    SavedValues ISave.Load() => _values.Copy();

    void ISave.Commit(Dictionary<string, object?> changes) => _values.Apply(changes);

    void ISave.Close()
    {
        // Every commit is already kept.
    }
}
