/*
 * Hands its listeners to SignalBase and packs both values into one tuple, which a static lambda
 * unpacks for a listener without capturing anything.
 */
namespace Haversack.Engine.Signals;

/// <summary>A signal with two values.</summary>
public sealed class Signal<T1, T2> : SignalBase
{
    public void AddListener(Action<T1, T2> listener) => Add(listener);

    public void RemoveListener(Action<T1, T2> listener) => Remove(listener);

    public void Dispatch(T1 first, T2 second) =>
        Dispatch((first, second), static call => ((Action<T1, T2>)call.Listener)(call.Payload.first, call.Payload.second));
}
