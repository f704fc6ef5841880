/*
 * Stores listeners as plain delegates, so each derived signal supplies typed methods and a
 * callback that casts them back.
 */
using System.Buffers;

namespace Haversack.Engine.Signals;

/// <summary>A multicast event. A dispatch calls the listeners that were registered when it began, in order.</summary>
public abstract class SignalBase
{
    private readonly List<Delegate> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void RemoveAllListeners() => _listeners.Clear();

    internal void Add(Delegate listener) => _listeners.Add(listener);

    internal void Remove(Delegate listener) => _listeners.Remove(listener);

    private protected void Dispatch<TPayload>(TPayload payload, Action<(Delegate Listener, TPayload Payload)> call)
    {
        var count = _listeners.Count;
        if (count == 0)
        {
            return;
        }

        // Listeners may add or remove others meanwhile; one removed midway is still called. The
        // rented array can be longer than count, which therefore bounds the loop.
        var snapshot = ArrayPool<Delegate>.Shared.Rent(count);
        _listeners.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            Log.Guard((snapshot[i], payload), call);
        }

        // Clearing keeps the shared pool from holding listeners alive.
        ArrayPool<Delegate>.Shared.Return(snapshot, clearArray: true);
    }
}
