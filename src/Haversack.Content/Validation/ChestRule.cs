/*
 * Checks the chest table as a whole first, with its kinds, weights and advert chances, and then
 * the tiers of each chest.
 */
namespace Haversack.Content.Validation;

/// <summary>Every kind of chest is there, with three tiers of levels that weapons have.</summary>
internal sealed class ChestRule : ContentRule
{
    protected override void Check()
    {
        var chests = ChestTable.Data.chestOpenItems;
        RequireEachOnce("the chest list", chests.Select(chest => chest.chestType));
        RequireWeights("the chest list", chests.Select(chest => chest.rate), 100);
        // One chance is needed per member of ChestType, so a new kind of chest needs a new entry
        // here as well.
        RequireCount("the list of advert chances", ChestTable.Data.coefficientRateBonus, Enum.GetValues<ChestType>().Length);
        foreach (var chest in chests)
        {
            RequireCount($"the tier list of {chest.chestType}", chest.rateTiers, 3);
            // Despite its name, rarityTypeWeapon is held to the range of weapon levels, from 0 to
            // MaxLevel inclusive.
            Require(
                chest.rateTiers.TrueForAll(tier => tier.rarityTypeWeapon is >= 0 and <= DataItemWeapon.MaxLevel),
                $"{chest.chestType} gives a level that weapons lack");
        }
    }
}
