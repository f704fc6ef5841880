namespace Haversack.Engine.Graphics;

/// <summary>Makes everything on and below its object one unit in the drawing order, sorted among itself.</summary>
public class SortingGroup : Sortable
{
    public SortingMode Mode { get; set; }
}
