namespace Haversack.Engine.Graphics;

/// <summary>Something with a place in the drawing order of its sorting group: by layer, then by order, then by the group's mode.</summary>
public abstract class Sortable : Component
{
    public SortingLayer Layer { get; set; } = SortingLayer.Default;

    /// <summary>A higher order is drawn on top.</summary>
    public int Order { get; set; }
}
