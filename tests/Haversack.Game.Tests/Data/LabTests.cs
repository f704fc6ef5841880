/*
 * Checks the lab's stat rolls and its weapon track against the loaded tables. The tests set
 * prices, rates or levels on the shared lab instance, then draw through GetResultGaCha or read its
 * computed properties. One test also reloads the tables to see that the stat totals come back
 * unchanged.
 */
namespace Haversack.Game.Tests.Data;

public sealed class LabTests : TablesTest
{
    private static UpgradeLabData Lab => UpgradeLabData.Ins;

    [Fact]
    public void EarlyRollsAreForcedAndEachIsDearer()
    {
        Lab.costBaseUpgrade = 100;
        PlayerModel.PlayerGold.Value = new QZNumber(110);
        // Gold equal to the price is enough. The price climbs by 10 a roll, so after six it is 110
        // + 6 * 10 = 170.
        Assert.Equal((110, 100, true), (Lab.CostRollStat, Lab.CostRollStatForLog, Lab.CanRollStat));

        var stats = Times(6, () => Lab.GetResultGaCha().statInfoType);

        Assert.True(stats is [_, StatInfoType.BackpackSize, _, StatInfoType.FreeRoll, _, StatInfoType.FreeRoll]);
        Assert.Equal((170, false), (Lab.CostRollStat, Lab.CanRollStat));
    }

    [Fact]
    public void ATierThatIsAllCappedGivesWayAndACappedForcedResultAddsNothing()
    {
        Lab.rateLabTypeInfos = [new() { labType = LabType.Master, rate = 100 }];
        // One level fills these entries, so 20 draws use up the Master tier and the last one has
        // to fall back to Basic.
        Lab.labInfos.FindAll(entry => entry.labType != LabType.Basic).ForEach(entry => entry.maxValue = entry.valuePerUpgrade);

        var last = Times(20, Lab.GetResultGaCha)[^1];
        var totals = Totals;
        RestartWithTables();

        Assert.Equal(LabType.Basic, last.labType);
        // FreeRoll is forced on the fourth and the sixth roll, but the first of them already
        // reaches the cap.
        Assert.Equal(1, totals[StatInfoType.FreeRoll]);
        Assert.Equal(totals, Totals);
    }

    [Fact]
    public void ACapIsReachedInWholeStepsDespiteRounding()
    {
        var entry = Lab.DicLabInfo[StatInfoType.Luck];
        (entry.valuePerUpgrade, entry.maxValue) = (0.01f, 0.3f);
        while (!entry.IsMax())
        {
            entry.LevelUp();
        }

        Assert.Equal("+30.0%", entry.CurrentValueTxt());
    }

    /// <summary>
    /// A weapon takes four levels. Level 7 with one collected leaves 7 - 4 = 3, hence 3/4; level 9
    /// leaves 5, which is cut to 4/4.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.75f, "3/4")]
    [InlineData(7, 0, 1, "4/4")]
    [InlineData(7, 1, 0.75f, "3/4")]
    [InlineData(9, 1, 1, "4/4")]
    public void TheTrackStaysFullUntilEarnedWeaponsAreCollected(int level, int collected, float progress, string text)
    {
        Lab.LevelUgLab = level;
        Lab.needLevelToUnlockWeaponLst[..collected].ForEach(weapon => weapon.UnlockWeapon());

        Assert.Equal((progress, text), (Lab.ExpToUnlockWeapon, Lab.ExpToUnlockWeaponTxt));
    }

    [Fact]
    public void TheLastWeaponOfTheTrackCanBeCollected()
    {
        var track = Lab.needLevelToUnlockWeaponLst;
        Lab.LevelUgLab = 4 * track.Count;
        foreach (var weapon in track)
        {
            Assert.Equal((false, 1, weapon), (Lab.IsUnlockAllWeapon, Lab.ExpToUnlockWeapon, Lab.ItemWeaponUnlock()));
            weapon.UnlockWeapon();
        }

        Assert.True(Lab.IsUnlockAllWeapon);
        Assert.Same(track[^1], Lab.ItemWeaponUnlock());
    }
}
