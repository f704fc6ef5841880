namespace Haversack.Engine.Graphics;

/// <summary>How a group orders members of equal layer and order. Ties go by tree order, the later on top.</summary>
public enum SortingMode
{
    /// <summary>A lower z is on top.</summary>
    Depth,

    /// <summary>A lower y is on top, as for figures standing on the ground.</summary>
    Height,

    /// <summary>Tree order alone, as in the interface.</summary>
    Tree,
}
