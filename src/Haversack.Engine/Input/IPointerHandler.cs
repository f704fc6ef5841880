namespace Haversack.Engine.Input;

/// <summary>
/// A component that answers the pointer. The nearest object with a handler, at or above the graphic or collider that was hit,
/// gets the whole press; each of its enabled handlers hears it.
/// </summary>
public interface IPointerHandler
{
    void OnPress() { }

    /// <summary>Every frame between the press and the release, wherever the pointer is.</summary>
    void OnHold() { }

    /// <summary>The press is over: the pointer went up, or a list took it over as a drag.</summary>
    void OnRelease() { }

    /// <summary>After the release, when the pointer is still on the object.</summary>
    void OnClick() { }
}
