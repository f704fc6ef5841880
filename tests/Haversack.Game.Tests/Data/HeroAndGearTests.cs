/*
 * Checks how hero levels, worn gear, summons and stones change the stat totals and the saved
 * records. Totals gives the stats at one moment, and the tests compare such snapshots before and
 * after a change. Gear is the shared equipment table, which is also where stones are added and
 * slots upgraded. The last test feeds the importer text directly.
 */
using System.Globalization;

namespace Haversack.Game.Tests.Data;

public sealed class HeroAndGearTests : TablesTest
{
    private static EquipmentData Gear => EquipmentData.Ins;

    [Fact]
    public void AHerosLevelsTakeTurnsAndStopAtTheCap()
    {
        var hero = AllHeroData.Ins.CurrentHeroData;
        var record = hero.PlayerHeroInfo;
        record.maxLevelCanUpgrade = 30;
        var before = Totals;
        for (var i = 0; i < 33; i++)
        {
            hero.LevelUp();
        }

        // The 30 levels split into 9 each for damage, health and shield and 3 for the special
        // effect. The last three of the 33 calls hit the cap.
        Assert.True(record is { currentLevel: 30, currentLevelDmg: 9, currentLevelHp: 9, currentLevelShield: 9, currentSpecialEffect: 3 });
        Assert.Equal(before[StatInfoType.Hp] + (9 * hero.StatHero[StatInfoType.Hp].value), Totals[StatInfoType.Hp], 1e-4);
    }

    [Theory]
    [InlineData(StatInfoType.Hp, 1.25f, "25.0%")]
    [InlineData(StatInfoType.Luck, 0.05f, "5.0%")]
    [InlineData(StatInfoType.BackpackSize, 2, "2.0")]
    public void ATotalReadsInItsOwnUnit(StatInfoType stat, float total, string text)
    {
        // A health total is a factor, so 1.25 reads as 25% more, while luck is a plain share and
        // the backpack size a plain number.
        TotalStatInfo.Ins.statHero[stat].value = total;
        Assert.Equal(text, TotalStatInfo.Ins.CurrentValueTxt(stat));
    }

    [Fact]
    public void TotalsDoNotDriftAsGearComesAndGoes()
    {
        var before = Totals;
        Times(25, () => Wear(EquipmentSetType.DeathSet, RarityType.Legend));
        Gear.RemoveModifier();

        // Compared without a tolerance, so a rounding error left over from the 25 changes would
        // show.
        Assert.Equal(before, Totals);
        Assert.Equal("0.0%", TotalStatInfo.Ins.CurrentValueTxt(StatInfoType.SlowEffect));
    }

    [Fact]
    public void ASlotLevelCostsStonesAndRaisesOnlyTheMainStat()
    {
        var piece = Wear(EquipmentSetType.FarmerSet, RarityType.Common);
        var expected = Totals;
        // The slot gains two levels, each adding the rarity's bonus times the main stat. The other
        // totals are expected to stay as they are.
        expected[piece.mainStat.statInfoType] += 2 * Gear.GetBuffBonusConflictByRarityType(RarityType.Common) * piece.mainStat.value;
        Gear.AddStone(piece.equipmentType, 11);
        // Stones alone are not enough. The upgrade is open once there is gold as well.
        Assert.False(Gear.CanUpgrade());
        PlayerModel.PlayerGold.Value = new QZNumber(5);
        Assert.True(Gear.CanUpgrade());
        // The third call changes nothing: two levels are gained and 6 of the 11 stones spent.
        for (var i = 0; i < 3; i++)
        {
            Gear.UpgradeEquipment(piece.equipmentType);
        }

        RestartWithTables();

        Assert.Equal((2, 5), (Gear.GetLevelEquipment(piece.equipmentType), Gear.GetAmountStone(piece.equipmentType)));
        Assert.All(Totals, total => Assert.Equal(expected[total.Key], total.Value, 1e-4));
    }

    [Fact]
    public void SummonedPiecesGetFreshIdsAndOneMoreSubStatThanTheirRarity()
    {
        var owned = Gear.PlayerEquipmentInfo.equipmentsHad;
        Gear.ResultGachaEquipment(1, ChestType.SilverChest);
        // Removes the first piece, whose id is 0. The thirty that follow start at 1, so the freed
        // id is not used again.
        Gear.PlayerEquipmentInfo.RemoveEquipment(0);

        var shown = Gear.ResultGachaEquipment(30, ChestType.GoldenChest);

        Assert.Equal(Enumerable.Range(1, 30), owned.Select(piece => piece.id));
        Assert.Equal(shown.Select(row => row.rarityType), owned.Select(piece => piece.rarityType));
        Assert.All(
            owned,
            piece => Assert.Equal((int)piece.rarityType + 1, piece.poolSubStat.DistinctBy(stat => stat.statInfoType).Count()));
    }

    [Theory]
    [InlineData(false, 10, 10, 0, 3)]
    [InlineData(false, 18, 18, 3, 3)]
    [InlineData(true, 2, 6, 1, 1)]
    [InlineData(true, 15, 15, 1, 4)]
    [InlineData(true, 24, 24, 4, 4)]
    public void TheStonesOfAWinAreSpreadOverTheSlots(bool firstWin, int asked, int given, int least, int most)
    {
        // There are six slots: 18 stones give exactly 3 each, and 24 give 4. A first win gives
        // each slot at least one, so 2 asked become 6.
        var rows = firstWin ? Gear.ResultGachaStoneFirstWin(asked) : Gear.ResultGachaStoneWin(asked);

        Assert.Equal(given, rows.Sum(row => row.amount));
        Assert.All(rows, row => Assert.InRange(row.amount, least, most));
        Assert.Equal(rows.Select(row => row.amount), Gear.PlayerEquipmentInfo.stoneAmounts);
    }

    [Fact]
    public void TheImportReadsPercentsWhateverTheNumberFormat()
    {
        // Under this culture the text 2.5 would be read as 25, because the dot separates groups.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        Gear.LoadMainStats("header\n\nBoots,Range,1,2.5,3,4,5\n");

        // UnCommon takes the second number of the row, so 2.5 percent becomes 0.025. The heading
        // and the blank line are skipped.
        var stat = Gear.EquipmentDictionary[(EquipmentType.Boots, EquipmentSetType.RobotSet)].GetMainStat(RarityType.UnCommon);
        Assert.Equal((StatInfoType.Range, 0.025f), (stat.statWithValue.statInfoType, stat.StatValue));
        Assert.Throws<ArgumentException>(() => Gear.LoadSecondaryStats("header\nNoSet,Dmg,1,2,3,4,5"));
    }
}
