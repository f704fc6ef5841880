namespace Haversack.Engine.Input;

/// <summary>What the pointer has selected in the interface.</summary>
public sealed class Selection
{
    /// <summary>The interface object that took the last press; null after a press anywhere else.</summary>
    public SceneObject? Current { get; internal set; }
}
