/*
 * Packs the three values into one tuple payload, so the static lambda captures nothing and reads
 * listener and values from its single argument.
 */
namespace Haversack.Engine.Signals;

/// <summary>A signal with three values.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase
{
    public void AddListener(Action<T1, T2, T3> listener) => Add(listener);

    public void RemoveListener(Action<T1, T2, T3> listener) => Remove(listener);

    public void Dispatch(T1 first, T2 second, T3 third) => Dispatch(
        (first, second, third),
        static call => ((Action<T1, T2, T3>)call.Listener)(call.Payload.first, call.Payload.second, call.Payload.third));
}
