namespace Haversack.Game.Core;

// Fitting shapes into the grid.
public sealed partial class Bag
{
    /// <summary>Whether every cell of the shape lies on an open slot. Items in the way are listed only when it does.</summary>
    public bool CanPlaceItem(ItemWeapon itemWeapon, int startX, int startY, out List<ItemWeapon> itemsToPushOut)
    {
        itemsToPushOut = [];
        foreach (var part in itemWeapon.shapeTransforms)
        {
            if (SlotUnder(part, startX, startY) is not { } slot || !slot.IsActive())
            {
                itemsToPushOut.Clear();
                return false;
            }

            if (slot.currentItemWeapon is { } inTheWay && !itemsToPushOut.Contains(inTheWay))
            {
                itemsToPushOut.Add(inTheWay);
            }
        }

        return true;
    }

    /// <summary>Lays the item down where the caller has found that it fits.</summary>
    public void PlaceItem(ItemWeapon itemWeapon, int startX, int startY)
    {
        var covered = itemWeapon.shapeTransforms.ConvertAll(
            part => SlotUnder(part, startX, startY) ?? throw new ArgumentException("The item overhangs the bag.", nameof(itemWeapon)));
        covered.ForEach(slot => slot.SetItem(itemWeapon));
        itemWeapon.SetOccupiedSlots(covered);
        itemWeapon.Transform.Position = _usageMatrixSlot[startY][startX].Transform.Position - Vector3.UnitZ;
        itemWeapon.Transform.SetParent(ItemsHolder);
        if (!_lstOnBag.Contains(itemWeapon))
        {
            _lstOnBag.Add(itemWeapon);
        }
    }

    public void RemoveOnLstOnBag(ItemWeapon itemWeapon)
    {
        if (_lstOnBag.Remove(itemWeapon))
        {
            itemWeapon.ActionDamage.EndActionDamage();
        }
    }

    public void HighlightSlots(ItemWeapon itemWeapon, int startX, int startY)
    {
        var fits = CanPlaceItem(itemWeapon, startX, startY, out _);
        foreach (var part in itemWeapon.shapeTransforms)
        {
            var slot = SlotUnder(part, startX, startY);
            if (fits)
            {
                slot?.ColorCanPutBagSlot();
            }
            else
            {
                slot?.ColorCanNotPutBagSlot();
            }
        }
    }

    public void ClearHighlights() => slots.ForEach(slot => slot.ResetHighlight());

    /// <summary>The slots without an item, closed ones included.</summary>
    public int CountSlotEmpty()
    {
        var count = 0;
        foreach (var slot in slots)
        {
            count += slot.IsFree() ? 1 : 0;
        }

        return count;
    }

    /// <summary>The slot that a part of a shape covers from that anchor; null outside the grid.</summary>
    private BagSlot? SlotUnder(Transform part, int startX, int startY)
    {
        var x = startX + Maths.RoundToInt(part.LocalPosition.X);
        var y = startY + Maths.RoundToInt(part.LocalPosition.Y);
        return x >= 0 && x < width && y >= 0 && y < height ? _usageMatrixSlot[y][x] : null;
    }
}
