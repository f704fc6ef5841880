/*
 * Derives the expected size of each gear list from the number of equipment types, sets and
 * rarities, so a new member of one of them calls for new rows in the tables.
 */
namespace Haversack.Content.Validation;

/// <summary>Every gear piece that a summon can draw has its stats.</summary>
internal sealed class GearRule : ContentRule
{
    protected override void Check()
    {
        var gear = GearTable.Data;
        var slots = Enum.GetValues<EquipmentType>().Length;
        var sets = Enum.GetValues<EquipmentSetType>().Length;
        var rarities = Rarities.All.Count;
        // The right count together with unique pairs means that the grid is full: 4 types and 3
        // sets would need 12 rows, and a doubled pair would leave another one out.
        RequireCount("the list of kinds", gear.equipmentItems, slots * sets);
        RequireUnique("the list of kinds", gear.equipmentItems.Select(kind => (kind.equipmentType, kind.equipmentSetType)));
        foreach (var kind in gear.equipmentItems)
        {
            // Both stat lists need one row per rarity.
            RequireCount($"the main stat of {kind.equipmentSetType} {kind.equipmentType}", kind.mainStats, rarities);
            RequireCount($"the secondary stat of {kind.equipmentSetType} {kind.equipmentType}", kind.secondaryStat, rarities);
        }

        // The pool needs at least as many distinct stats as there are rarities; more are welcome.
        Require(gear.poolSubStats.Count >= rarities, "the sub-stat pool is too small for a legend piece");
        RequireUnique("the sub-stat pool", gear.poolSubStats.Select(row => row.statInfoType));
        RequireCount("the slot bonus table", gear.buffBonus, rarities);
        RequireCount("the conversion table", gear.convertEquipments, rarities);
        // The summon weights are shares that add up to 1, not percentages as in the chest and card
        // tables. The sum may be off by less than 0.0001.
        RequireWeights("the silver summon", gear.rateSilverSummonEquipment.Select(row => row.conflictValue), 1);
        RequireWeights("the golden summon", gear.rateGoldenSummonEquipment.Select(row => row.conflictValue), 1);
    }
}
