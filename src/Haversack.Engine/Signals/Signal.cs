/*
 * Passes a dummy 0 as payload to the shared dispatch, whose static lambda casts each listener back
 * to Action.
 */
namespace Haversack.Engine.Signals;

/// <summary>A signal without a payload.</summary>
public sealed class Signal : SignalBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void Dispatch() => Dispatch(0, static call => ((Action)call.Listener)());
}
