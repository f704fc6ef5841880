/*
 * Checks the bags against the hero and gem price tables, whose lists are matched by position or by
 * count, and then the size of the weapon pictures.
 */
namespace Haversack.Content.Validation;

/// <summary>Every gem slot has a price, every starting weapon lies on open slots, and every weapon's picture fits its shape.</summary>
internal sealed class BagRule : ContentRule
{
    protected override void Check()
    {
        var heroes = HeroTable.Data.lstHeroData;
        RequireCount("the bag list", BagTable.Data.listBag, 3);
        // The list must have three entries, but one bag may fill several of them and is then
        // checked once.
        foreach (var bag in BagTable.Data.listBag.Distinct())
        {
            RequireCount("the slot list", bag.slots, bag.width * bag.height);
            // The price list is shared, so every bag must have the same number of slots that open
            // by gem.
            RequireCount("the list of gem prices", BagTable.Data.priceGemBagSlot, bag.slotCanOpenByGem.Count);
            RequireCount("the list of starting items", bag.listItemDebut, heroes.Count);
            List<BagSlot> closed = [.. bag.slotCanOpenByExtra, .. bag.slotCanOpenByGem];
            RequireUnique("the list of closed slots", closed);
            // Slots are compared by position, since an item's parts have transforms of their own.
            // The match is exact, without a tolerance.
            var open = bag.slots.Except(closed).Select(slot => slot.Transform.Position.XY());
            // Heroes and starting items are paired by index, so the order of both lists matters.
            foreach (var (hero, item) in heroes.Zip(bag.listItemDebut))
            {
                RequireAll($"the room for {hero.nameHero}'s weapon", open, item.shapeTransforms.Select(part => part.Position.XY()));
            }
        }

        foreach (var weapon in WeaponTable.Data.allWeapons)
        {
            var box = ItemShapes.Box(weapon.shapeType).Size;
            Require(weapon.model.TrueForAll(picture => picture.WorldSize == box), $"a picture of {weapon.myName} does not fit its shape");
        }
    }
}
