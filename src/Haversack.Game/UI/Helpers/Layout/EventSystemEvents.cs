/*
 * Raises a static event, so listeners need no reference to the component. On a frame in which the
 * pointer was released, it passes on the current selection, and listeners must accept null.
 */
namespace QZLib.UI;

/// <summary>Tells its listeners which interface object is selected, each time a press ends.</summary>
public sealed class EventSystemEvents : Component
{
    public required Selection eventSystem;

    private static readonly RunStatic<EventSource> Source = new(() => new EventSource());

    public static event Action<SceneObject?> OnSelectionUpdated
    {
        add => Source.Value.Raised += value;
        remove => Source.Value.Raised -= value;
    }

    protected override void OnLateFrame()
    {
        if (Pointer.WasReleased)
        {
            Source.Value.Raise(eventSystem.Current);
        }
    }

    private sealed class EventSource
    {
        public event Action<SceneObject?>? Raised;

        /// <summary>
        /// With no listeners Raised is null and the call does nothing.
        /// </summary>
        public void Raise(SceneObject? selected) => Raised?.Invoke(selected);
    }
}
