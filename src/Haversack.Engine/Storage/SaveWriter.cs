using System.Diagnostics;

namespace Haversack.Engine.Storage;

/// <summary>
/// Writes the save on a thread of its own. A frame hands over only its changes; each write takes all the whole frames so far.
/// </summary>
internal sealed class SaveWriter
{
    // A battle changes the save many times a second. Resting between writes folds those into one, and paces the retries.
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(1);

    private readonly SaveFiles _files;
    private readonly SavedValues _values;
    private readonly Dictionary<string, object?> _waiting = [];
    private readonly Lock _gate = new();
    private readonly TaskCompletionSource _closing = new();
    private readonly ManualResetEventSlim _news = new();
    private readonly Thread _thread;
    private Stopwatch? _sinceBackup;
    private bool _isBehind;
    private Exception? _failure;

    /// <summary>Takes over <paramref name="values"/>, and writes them at once so that the save and its backup both hold them.</summary>
    public SaveWriter(SaveFiles files, SavedValues values)
    {
        _files = files;
        _values = values;
        _isBehind = values.Count > 0;
        _thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Why a write failed, from the first failure on.</summary>
    public Exception? Failure => Volatile.Read(ref _failure);

    public void Add(Dictionary<string, object?> changes)
    {
        lock (_gate)
        {
            foreach (var (key, value) in changes)
            {
                _waiting[key] = value;
                _news.Set();
            }
        }
    }

    /// <summary>Makes a last attempt at whatever is not written yet, and waits for it.</summary>
    public void Close()
    {
        _closing.SetResult();
        _news.Set();
        _thread.Join();
    }

    private void Run()
    {
        WriteIfBehind();
        while (!_closing.Task.Wait(Rest))
        {
            // With nothing to write or to try again the thread sleeps, so that a minimised game costs nothing.
            if (!_isBehind)
            {
                _news.Wait();
            }

            _news.Reset();
            WriteIfBehind();
        }

        WriteIfBehind();
    }

    private void WriteIfBehind()
    {
        lock (_gate)
        {
            _isBehind |= _waiting.Count > 0;
            _values.Apply(_waiting);
            _waiting.Clear();
        }

        if (!_isBehind)
        {
            return;
        }

        try
        {
            var content = _values.ToBytes();
            _files.Write(content);
            _isBehind = false;
            BackUpIfDue(content);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Interlocked.CompareExchange(ref _failure, error, null);
        }
    }

    private void BackUpIfDue(byte[] content)
    {
        if (_sinceBackup?.Elapsed < BackupInterval)
        {
            return;
        }

        _sinceBackup = Stopwatch.StartNew();
        try
        {
            _files.WriteBackup(content);
        }
        catch (Exception error) when (Files.IsFailure(error) || error is InvalidDataException)
        {
            Log.Warning($"The backup of the save was not renewed: {error.Message}");
        }
    }
}
