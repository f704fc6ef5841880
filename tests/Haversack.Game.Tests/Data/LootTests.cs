/*
 * Checks how chests and weapon offers are drawn and how weapon values are put into text. The draw
 * tests narrow the tables to a single outcome, by one rate row or one tier level, so that random
 * results can be compared with fixed ones. The text tests set a value on a row and read back the
 * formatted string.
 */
namespace Haversack.Game.Tests.Data;

public sealed class LootTests : TablesTest
{
    /// <summary>
    /// The weights are the text lengths 1, 0 and 3, so the running sums are 1, 1 and 4. A draw of 1
    /// passes over "a" unless an equal sum wins, the zero weight is not picked, and a draw of 4
    /// lies beyond the total and gives null.
    /// </summary>
    [Theory]
    [InlineData(0, false, "a")]
    [InlineData(1, false, "ccc")]
    [InlineData(1, true, "a")]
    [InlineData(3.9f, false, "ccc")]
    [InlineData(4, false, null)]
    public void TheFirstRunningSumAboveTheDrawWins(float draw, bool equalSumWins, string? winner) =>
        Assert.Equal(winner, WeightedRoll.Winner(["a", "", "ccc"], text => text.Length, draw, equalSumWins));

    [Theory]
    [InlineData(ChestType.SilverChest, 90, 10, 0)]
    [InlineData(ChestType.GoldenChest, 45, 55, 0)]
    [InlineData(ChestType.ChampionChest, 30, 60, 10)]
    public void AChestsTiersFollowTheWave(ChestType kind, float first, float second, float third)
    {
        var chests = ChestTable.Data;
        chests.SetupRate(kind, wave: 10);

        Assert.Equal([first, second, third], chests.Chest[kind].rateTiers.Select(tier => tier.rate));
        // The bonus grows with the wave: wave number times the coefficient at the chest type's
        // index.
        Assert.Equal(10 * chests.coefficientRateBonus[(int)kind], chests.Chest[kind].RateBonusAds);
    }

    /// <summary>
    /// A luck of 1 makes the raise certain: level 0 becomes 1, while 3 is the top and stays. The
    /// offer is still marked lucky when the top level swallows the raise.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void LuckAddsALevelButNeverPassesTheTop(int tierLevel, int expected)
    {
        TotalStatInfo.Ins.AddModifier(StatInfoType.Luck, 1);
        var chest = ChestTable.Data.ChestOnBeginBattle();
        chest.rateTiers[0].rarityTypeWeapon = tierLevel;

        var offers = DataAllWeapon.Ins.GetRandomGameObjects(chest, 3, isCanRewardAds: true);

        Assert.Equal([(expected, true), (expected, true), (expected, true)], offers.Select(offer => (offer.level, offer.isLucky)));
    }

    [Theory]
    [InlineData(RarityType.Common, RarityType.Common)]
    [InlineData(RarityType.Rare, RarityType.UnCommon)]
    [InlineData(RarityType.Epic, RarityType.Legend)]
    public void ARarityWithNoOwnedWeaponGivesWayToTheNearest(RarityType rolled, RarityType offered)
    {
        Weapon(TypeWeapon.Bazooka).UnlockWeapon();
        // With a single row the roll can only give this rarity, so whatever else is offered comes
        // from the fallback.
        DataAllWeapon.Ins.CurrentRateWeaponByRarityInfo.rateWeaponByRarityInfo = [new() { rarityType = rolled, rate = 1 }];

        Assert.All(
            Times(30, DataAllWeapon.Ins.GetRandomWeaponWithRarity),
            weapon => Assert.Equal((offered, true), (weapon.rarityTypeWeapon, weapon.IsUnlocked)));
    }

    [Fact]
    public void TheCloverSetLiftsTheFirstOfferWhileNothingElseIsWorn()
    {
        EquipmentData.Ins.percentForCloverSet = 2;
        Assert.Equal([0, 0, 0], Levels());
        Wear(EquipmentSetType.CloverSet);
        Assert.Equal([3, 0, 0], Levels());
        Wear(EquipmentSetType.VampireSet);
        Assert.Equal([0, 0, 0], Levels());

        static IEnumerable<int> Levels()
        {
            // A worn piece may bring Luck of its own, which also raises levels, so it is cleared
            // to leave the set as the only cause.
            TotalStatInfo.Ins.statHero[StatInfoType.Luck].value = 0;
            return DataAllWeapon.Ins.GetRandomGameObjects(ChestTable.Data.ChestOnBeginBattle(), 3, false).Select(offer => offer.level);
        }
    }

    /// <summary>
    /// Level index 3 is the highest and is not offered for collection, so the search returns -1.
    /// Index 1 is offered until it is marked as collected.
    /// </summary>
    [Fact]
    public void OnlyTheLowerThreeLevelsAskToBeCollected()
    {
        var weapon = DataAllWeapon.Ins.allWeapons[5];
        weapon.SetActiveLevelWeapon(3);
        Assert.Equal(-1, DataAllWeapon.Ins.IndexFirstWeaponCanCollect());
        weapon.SetActiveLevelWeapon(1);
        Assert.Equal(5, DataAllWeapon.Ins.IndexFirstWeaponCanCollect());
        weapon.SetCollectedLevelWeapon(1);
        Assert.False(weapon.CanCollection());
    }

    [Theory]
    [InlineData(EffectType.LifeSteal, 0.15f, "15%")]
    [InlineData(EffectType.Cursed, 0.012f, "1.2%")]
    [InlineData(EffectType.Poison, 3, "3/s")]
    [InlineData(EffectType.Freeze, 1.5f, "1.5s")]
    [InlineData(EffectType.Blast, 1.1f, "1.1")]
    public void AnEffectReadsInItsOwnUnit(EffectType effect, float value, string text)
    {
        GameController.Ins.gameDataGeneral = TuningTable.Data;
        TuningTable.Data.colorValueDetailWeapon = new Color(1, 0.5f, 0);
        var row = new EffectTypeInfo { effectType = effect, valueSingle = value };

        // The colour channel 0.5 becomes 7F because 0.5 * 255 = 127.5 is cut down, not rounded up.
        Assert.Equal($"<color=#FF7F00FF>{text}</color>", row.GetValueSingleString());
    }

    [Fact]
    public void AWeaponsNumbersReadShort()
    {
        var potion = Weapon(TypeWeapon.Potion);
        potion.effectValues[0] = 0.07f;
        potion.AddCD(2);

        Assert.Equal("7", potion.GetEffectValueByLevelToView(0));
        // The cooldown is divided by 1 + 0.1 * level: 2 / 1.1 = 1.82, 2 / 1.2 = 1.67 and 2 / 1.3 =
        // 1.54. Trailing zeros are dropped, so level 0 reads "2".
        Assert.Equal(["2", "1.82", "1.67", "1.54"], Enumerable.Range(0, 4).Select(potion.GetCoolDownByLevelToView));
    }
}
