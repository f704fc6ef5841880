namespace Haversack.Engine.Input;

/// <summary>A component that takes over a press which travels, on its object or below it. Positions are in the world.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to a handler further up.</summary>
    bool WantsDrag(Vector2 travel);

    void OnDragBegin(Vector2 position);

    /// <summary>Every frame of the drag.</summary>
    void OnDrag(Vector2 position);

    void OnDragEnd();
}
