namespace Haversack.Engine.Graphics;

/// <summary>A renderer or a group, with what it inherits from the objects above it.</summary>
internal readonly record struct DrawItem(Sortable Owner, Inherited Inherited, float Nearness, int TreeIndex) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        (Owner.Layer.Rank, Owner.Order, Nearness, TreeIndex)
            .CompareTo((other.Owner.Layer.Rank, other.Owner.Order, other.Nearness, other.TreeIndex));
}
