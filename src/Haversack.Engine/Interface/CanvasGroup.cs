namespace Haversack.Engine.Interface;

/// <summary>Fades everything on and below its object, and decides whether the pointer meets it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the pointer is still stopped, but nothing answers it.</summary>
    public bool Interactable { get; set; } = true;
}
