/*
 * Keeps two tables of callbacks by event id, one for listeners without a parameter and one for
 * those that take an object. AddListener and RemoveListener edit the delegate stored under the id,
 * and Dispatch calls one table's delegate synchronously.
 */
namespace QZLib;

/// <summary>An untyped event bus. Once an id has had a parameterless listener, its object listeners are no longer called.</summary>
public static class EventManager
{
    private static readonly RunStatic<Dictionary<EventID, Action?>> Events = new(() => []);
    private static readonly RunStatic<Dictionary<EventID, Action<object?>?>> ParamEvents = new(() => []);

    public static void AddListener(EventID id, Action callback) => Events.Value[id] = Events.Value.GetValueOrDefault(id) + callback;

    public static void AddListener(EventID id, Action<object?> callback) =>
        ParamEvents.Value[id] = ParamEvents.Value.GetValueOrDefault(id) + callback;

    public static void RemoveListener(EventID id, Action callback)
    {
        if (Events.Value.ContainsKey(id))
        {
            // Removing the last callback leaves the id in the table with a null delegate, so
            // Dispatch still finds the id here and does not turn to ParamEvents.
            Events.Value[id] -= callback;
        }
    }

    public static void RemoveListener(EventID id, Action<object?> callback)
    {
        if (ParamEvents.Value.ContainsKey(id))
        {
            ParamEvents.Value[id] -= callback;
        }
    }

    public static void Dispatch(EventID id, object? param = null)
    {
        if (Events.Value.TryGetValue(id, out var listeners))
        {
            listeners?.Invoke();
        }
        else
        {
            ParamEvents.Value.GetValueOrDefault(id)?.Invoke(param);
        }
    }
}
