/*
 * Holds the gear's numbers as CSV text and as lists by rarity, and turns them into one
 * EquipmentData. Build first fills the object, then has it set up its stats and its pool of sub
 * stats, and Data gives out the result. The CSV figures are in percent, so 12 here matches 0.12 in
 * the hero and lab tables, while the bonus and summon rates are fractions.
 */
namespace Haversack.Content.Tables;

/// <summary>The gear: its stats in percent, and the tables of upgrading, converting and summoning.</summary>
public static class GearTable
{
    private const string MainStats = """
        Slot,Stat,Common,UnCommon,Rare,Epic,Legend
        Helm,Shield,40,60,85,115,150
        Armor,Hp,30,42,56,72,90
        Gloves,Dmg,12,16,21,27,35
        Boots,ASPD,6,8,10,13,17
        Book,CritDmg,20,28,38,50,65
        Jewel,DMGToBoss,12,16,21,27,35
        """;

    private const string SecondaryStats = """
        Set,Stat,Common,UnCommon,Rare,Epic,Legend
        CloverSet,Luck,1,1.5,2,3,4
        VampireSet,LifeStealBonus,4,6,9,13,18
        DeathSet,PoisonDmg,4,6,9,13,18
        RobotSet,Dmg,3,4.5,6.5,9,12
        FarmerSet,CoinOnKillChance,2,3,4,6,8
        """;

    private const string SubStats = """
        Stat,Least,Greatest
        Dmg,2,5
        Hp,6,14
        ASPD,1,3
        Shield,10,25
        CritRate,1,3
        CritDmg,4,10
        DodgeRate,0.5,1.5
        Luck,0.5,1.5
        BlastSize,2,5
        PoisonDmg,3,8
        SlowEffect,3,8
        CCToBoss,2,5
        DMGToBoss,3,8
        """;

    private static readonly RunStatic<EquipmentData> Table = new(Build);

    public static EquipmentData Data => Table.Value;

    private static EquipmentData Build()
    {
        // Slots are the outer loop and sets the inner one, so an id is the slot's place times the
        // number of sets, plus the set's place. With five sets, the third set of the second slot
        // gets 1 * 5 + 2 = 7. A new enum value in the middle shifts the ids after it.
        var pictures = Enum.GetValues<EquipmentType>()
            .SelectMany(slot => Enum.GetValues<EquipmentSetType>().Select(set => GearArt.Piece(set, slot)));
        var gear = new EquipmentData
        {
            equipmentItems = [.. pictures.Select((picture, id) => new EquipmentItemData { idEquipment = id, modelEquipment = picture })],
            mainStatCsv = MainStats,
            secondaryStatCsv = SecondaryStats,
            poolSubStatsCsv = SubStats,
            buffBonus = ByRarity(0.06f, 0.07f, 0.08f, 0.09f, 0.1f),
            convertEquipments = ByRarity(2, 4, 8, 16, 32),
            rateSilverSummonEquipment = ByRarity(0.6f, 0.3f, 0.09f, 0.01f, 0),
            rateGoldenSummonEquipment = ByRarity(0, 0.35f, 0.45f, 0.16f, 0.04f),
            percentForCloverSet = 0.03f,
        };
        // Both setup calls come after the initialiser, which is where the CSV texts are assigned.
        gear.SetupMainAndSecondaryStat();
        gear.LoadPoolSubStats();
        return gear;
    }

    /// <summary>
    /// Pairs values with rarities by position. Zip stops at the shorter side, so a forgotten value
    /// drops the top rarity without an error. Each row of summon rates adds up to 1.
    /// </summary>
    private static List<ConflictValueWithRarity> ByRarity(params float[] fromCommonUp) =>
        [.. Rarities.All.Zip(fromCommonUp, (rarity, value) => new ConflictValueWithRarity { rarityType = rarity, conflictValue = value })];
}
