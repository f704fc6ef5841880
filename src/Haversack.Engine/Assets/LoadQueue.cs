namespace Haversack.Engine.Assets;

/// <summary>The loads of a run that are not done yet. They complete in the order they began, never in the frame that began them.</summary>
internal sealed class LoadQueue
{
    private readonly List<Entry> _pending = [];

    /// <summary>A load whose work is done on the main thread, on the next frame.</summary>
    public LoadHandle<T> Begin<T>(Func<T> work) => Begin(Task.CompletedTask, work);

    /// <summary>A load that waits for <paramref name="background"/> and then finishes its work on the main thread.</summary>
    public LoadHandle<T> Begin<T>(Task background, Func<T> work)
    {
        var handle = new LoadHandle<T>();
        _pending.Add(new Entry(Time.FrameCount, background, () => Finish(handle, work)));
        return handle;
    }

    public void CompleteDue()
    {
        // A completion may begin more loads: they join the end of the list and are not due yet.
        for (var i = 0; i < _pending.Count; i++)
        {
            var entry = _pending[i];
            if (entry.Frame < Time.FrameCount && entry.Background.IsCompleted)
            {
                _pending.RemoveAt(i--);
                entry.Finish();
            }
        }
    }

    private static void Finish<T>(LoadHandle<T> handle, Func<T> work)
    {
        T? result = default;
        string? failure = null;
        try
        {
            result = work();
        }
        catch (LoadException error)
        {
            failure = error.Message;
            Log.Warning(error.InnerException is { } cause ? $"{failure} ({cause.Message})" : failure);
        }
        catch (Exception error)
        {
            failure = error.Message;
            Log.Exception(error);
        }

        handle.Complete(result, failure);
    }

    private readonly record struct Entry(long Frame, Task Background, Action Finish);
}
