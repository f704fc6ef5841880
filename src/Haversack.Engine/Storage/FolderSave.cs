/*
 * Opens the save of a data folder under a lock and passes later changes to a writer thread. The
 * constructor takes the lock before it recovers the values, then gives the writer its own copy, so
 * the loaded values stay as they were read. Commit queues changes, and Close lets the writer
 * finish before it lifts the lock.
 */
namespace Haversack.Engine.Storage;

/// <summary>The save in a data folder, which it holds against other copies of the game until it is closed.</summary>
internal sealed class FolderSave : ISave
{
    private readonly string _folder;
    private readonly IDisposable _lock;
    private readonly SavedValues _loaded;
    private readonly SaveWriter _writer;
    private bool _hasToldFailure;

    /// <exception cref="SaveUnavailableException">Another copy is running, or the folder cannot be read.</exception>
    public FolderSave(string folder, Func<string, string, bool>? isReadable)
    {
        _folder = folder;
        var files = new SaveFiles(folder, isReadable);
        string? notice;
        try
        {
            _lock = FolderLock.Take(folder);
            (_loaded, notice) = files.Recover();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // Null when taking the lock failed. When recovery failed after it, the lock must be
            // lifted here, because no caller gets an object to close.
            _lock?.Dispose();
            var message = FolderLock.IsHeld(error)
                ? "The game is already running."
                : $"The game cannot open its save in {folder}. {error.Message}";
            PlayerNotice.Tell(message);
            throw new SaveUnavailableException(message, error);
        }

        if (notice is not null)
        {
            PlayerNotice.Tell(notice);
        }

        _writer = new SaveWriter(files, _loaded.Copy());
    }

    public SavedValues Load() => _loaded.Copy();

    public void Commit(Dictionary<string, object?> changes)
    {
        if (changes.Count > 0)
        {
            _writer.Add(changes);
        }

        // Checked even in a frame without changes, since writes fail later, on the writer's
        // thread.
        TellFailureOnce("The game keeps trying for as long as it runs.");
    }

    public void Close()
    {
        _writer.Close();
        _lock.Dispose();
        TellFailureOnce("The latest progress may be lost.");
    }

    private void TellFailureOnce(string outlook)
    {
        if (!_hasToldFailure && _writer.Failure is { } failure)
        {
            _hasToldFailure = true;
            Log.Warning($"A write of the save failed: {failure.Message}");
            PlayerNotice.Tell($"Your progress could not be saved in {_folder}. Is the disk full? The last save is intact. {outlook}");
        }
    }
}
