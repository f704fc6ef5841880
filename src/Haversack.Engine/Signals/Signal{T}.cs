/*
 * Passes the value to SignalBase as the payload, with a static lambda that casts a listener back
 * to its type.
 */
namespace Haversack.Engine.Signals;

/// <summary>A signal with one value.</summary>
public sealed class Signal<T> : SignalBase
{
    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Dispatch(T value) => Dispatch(value, static call => ((Action<T>)call.Listener)(call.Payload));
}
