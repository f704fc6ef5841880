using System.Collections.Concurrent;

namespace QZLib;

/// <summary>Runs, every frame, the actions that other threads have queued.</summary>
public sealed class ExecuteOnMainThread : Component
{
    private static readonly RunStatic<ConcurrentQueue<Action?>> Queue = new(() => new());

    public static ConcurrentQueue<Action?> RunOnMainThread
    {
        get
        {
            // The queue is made on first use, which may be on any thread.
            lock (Queue)
            {
                return Queue.Value;
            }
        }
    }

    protected override void OnFrame()
    {
        while (RunOnMainThread.TryDequeue(out var action))
        {
            action?.Invoke();
        }
    }
}
