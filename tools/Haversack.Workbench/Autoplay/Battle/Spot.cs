namespace Haversack.Workbench.Autoplay;

/// <summary>A place for an item: the slot of its anchor, and the slots it covers as one bit each.</summary>
internal readonly record struct Spot(ItemWeapon Item, BagSlot Anchor, uint Cells)
{
    public bool IsWhereItLies => Item.IsOnBag && Vector2.Distance(Item.Transform.Position.XY(), Anchor.Transform.Position.XY()) < 0.5f;

    /// <summary>Every place where the item fits once others make way, its present one first.</summary>
    public static List<Spot> AllFor(ItemWeapon item, Bag bag) =>
    [
        .. bag.slots.Where(slot => bag.CanPlaceItem(item, slot.x, slot.y, out _))
            .Select(slot => new Spot(item, slot, item.shapeTransforms.Aggregate(0u, (cells, part) => cells | Bit(bag, slot, part))))
            .OrderByDescending(spot => spot.IsWhereItLies),
    ];

    private static uint Bit(Bag bag, BagSlot anchor, Transform part) =>
        1u << (((anchor.y + Maths.RoundToInt(part.LocalPosition.Y)) * bag.width) + anchor.x + Maths.RoundToInt(part.LocalPosition.X));
}
