/*
 * Checks what the player's records keep across a restart, the exact text they are stored as, and
 * the rules by which campaign and clock accept new values. Records are changed through the same
 * model objects the game uses, then read again after the tables are reloaded or straight from
 * local storage. Key names, field order and enum numbers are compared literally, so a change to
 * one of them shows up here before it makes existing saves unreadable.
 */
namespace Haversack.Game.Tests.Data;

public sealed class SavedRecordTests : TablesTest
{
    /// <summary>
    /// The JSON of a stat that was not set; the equipment record below holds it twice.
    /// </summary>
    private const string NoStat = """{"statInfoType":0,"value":0}""";

    [Fact]
    public void EveryKindOfRecordSurvivesARestart()
    {
        PlayerModel.PlayerGold.Value = new QZNumber(1500);
        PlayerModel.PlayerCampaignInfo.ChapterUp();
        PlayerModel.PlayerCampaignInfo.UpdateProcess(wave: 7, chapter: 1);
        PlayerModel.PlayerSpecialShopInfo.SetBought(SpecialShopPackType.CommanderPack);
        Weapon(TypeWeapon.Missile).UnlockWeapon();
        Weapon(TypeWeapon.Missile).SetActiveLevelWeapon(2);
        Weapon(TypeWeapon.Missile).SetCollectedLevelWeapon(1);
        var hero = AllHeroData.Ins.lstHeroData[2];
        hero.PlayerHeroInfo.UnlockHero();
        // The old hero's modifiers must come off before the change and the new hero's go on after
        // it, as CurrentHeroData points to another hero from then on. Otherwise the totals would
        // mix two heroes and differ from those rebuilt after the restart.
        AllHeroData.Ins.CurrentHeroData.RemoveModifier();
        AllHeroData.Ins.ChangeHero(2);
        hero.AddModifier();
        hero.LevelUp();
        Times(2, UpgradeLabData.Ins.GetResultGaCha);
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            // The first upgrade of a slot takes 2 stones, so 5 leave the 3 expected below.
            EquipmentData.Ins.AddStone(slot, 5);
            EquipmentData.Ins.UpgradeEquipment(slot);
        }

        var piece = Wear(EquipmentSetType.RobotSet, RarityType.Legend);
        // Taken last, when hero, lab and worn piece have all added their share; the restart has to
        // rebuild the same sums from the records alone.
        var totals = Totals;
        Assert.True(TimeUtils.GameTime.isFirstSessionInDay);

        RestartWithTables();

        // Still the full 1500: the rolls, the hero level and the slot upgrades made directly on
        // the data above take no gold. The screens do the charging.
        Assert.Equal(new QZNumber(1500), PlayerModel.PlayerGold.Value);
        var campaign = PlayerModel.PlayerCampaignInfo;
        Assert.Equal((1, 7, 2), (campaign.currentChapter, campaign.currentProcessChapter, campaign.currentLevelRarityWeapon));
        Assert.Equal([false, true, false], PlayerModel.PlayerSpecialShopInfo.bought);
        var missile = Weapon(TypeWeapon.Missile).PlayerWeaponHad;
        Assert.True(missile is { isUnlock: true, levelUnlock: [_, _, true, _], canCollected: [_, true, ..] });
        // Proves that the tables were really built again, so the checks that follow read stored
        // values and not the old objects.
        Assert.NotSame(hero, AllHeroData.Ins.CurrentHeroData);
        Assert.True(AllHeroData.Ins.CurrentHeroData.PlayerHeroInfo is { idHero: 2, isUnlock: true, currentLevel: 1, currentLevelDmg: 1 });
        Assert.Equal(2, UpgradeLabData.Ins.LevelUgLab);
        Assert.Equal(2, UpgradeLabData.Ins.labInfos.Sum(entry => entry.CurrentLevel));
        // The restored piece is a different object, so the two are compared by their JSON.
        Assert.Equal(Json.Write(piece), Json.Write(EquipmentData.Ins.ListEquipmentEquipped.Single()));
        Assert.True(EquipmentData.Ins.PlayerEquipmentInfo is { levelEquipment: [1, .., 1], stoneAmounts: [3, .., 3] });
        Assert.False(TimeUtils.GameTime.isFirstSessionInDay);
        Assert.Equal(totals, Totals);
    }

    [Fact]
    public void NewRecordsAreStoredUnderTheirKeysInTheirShapes()
    {
        // Reading these properties is what creates the records. The campaign is the exception: it
        // is not written until something in it changes, as the next two lines show.
        _ = (PlayerModel.PlayerSpecialShopInfo, PlayerModel.PlayerCampaignInfo, Weapon(TypeWeapon.Gun).PlayerWeaponHad);
        Assert.False(LocalStorageUtils.HasKey("player_campaign"));
        PlayerModel.PlayerCampaignInfo.ChapterUp();
        PlayerModel.SoulCrystal.Value = new QZNumber(2);

        var expected = new Dictionary<string, string>
        {
            ["s_c_key_SoulCrystal"] = """{"currentValue":2,"hsIndex":0}""",
            ["player_campaign"] =
                """{"currentChapter":1,"currentProcessChapter":0,"currentLevelRarityWeapon":0,"currentRarityTypeHighest":1}""",
            ["pl_spc_shop"] = """{"bought":[false,false,false]}""",
            ["pl_all_hero"] = """{"currentHero":0}""",
            ["pl_ug_lab_level_Luck"] = """{"currentLevel":0,"statInfoType":7}""",
            ["pl_weapon_had_Gun"] = """
                {"typeWeapon":29,"currentLevelUnlock":0,"isUnlock":false,
                "levelUnlock":[false,false,false,false],"canCollected":[false,false,false,false]}
                """,
            ["pl_hero_info_0"] = $$"""
                {"idHero":0,"isUnlock":true,"currentLevel":0,"currentLevelDmg":0,"currentLevelHp":0,"currentLevelShield":0,
                "currentSpecialEffect":0,"maxLevelCanUpgrade":{{AllHeroData.Ins.CurrentHeroData.maxLevelCanUpgrade}}}
                """,
            ["pl_eqm_info"] = $$$"""
                {"equipmentsHad":[],"stoneAmounts":[0,0,0,0,0,0],"levelEquipment":[0,0,0,0,0,0],"idEquipmentModel":0,
                "equipmentModelForMemory":{"id":0,"equipmentType":0,"equipmentSetType":0,"rarityType":0,
                "mainStat":{{{NoStat}}},"secondaryStat":{{{NoStat}}},"poolSubStat":[],"isLock":false,"isEquip":false}}
                """,
        };

        // The longer rows are split only for reading; removing the line breaks gives the single
        // line that is stored.
        Assert.All(expected, row => Assert.Equal(row.Value.ReplaceLineEndings(""), LocalStorageUtils.GetString(row.Key)));
    }

    [Fact]
    public void TheCampaignIgnoresOlderChaptersAndLowerRarities()
    {
        var campaign = PlayerModel.PlayerCampaignInfo;
        campaign.ChapterUp();
        campaign.UpdateProcess(wave: 7, chapter: 1);
        // Within the current chapter the latest wave is taken even when it is lower, so 7 becomes
        // 3. Only the call for chapter 0 is ignored.
        campaign.UpdateProcess(wave: 3, chapter: 1);
        campaign.UpdateProcess(wave: 15, chapter: 0);
        Assert.Equal(3, campaign.currentProcessChapter);

        (RarityType, int)[] unlocks = [(RarityType.UnCommon, 0), (RarityType.Epic, 2), (RarityType.Rare, 2), (RarityType.Legend, 3)];
        // The order matters: Rare comes after Epic and must leave the level at 2, since only a
        // rarity above the highest so far raises it.
        foreach (var (rarity, level) in unlocks)
        {
            campaign.LevelRarityUp(rarity);
            Assert.Equal(level, campaign.currentLevelRarityWeapon);
        }
    }

    /// <summary>
    /// 7 January 2030 is a Monday, so the second row stays within one week and the third, from
    /// Friday to Wednesday, crosses into the next. In the last row the clock runs backwards, which
    /// counts as nothing new.
    /// </summary>
    [Theory]
    [InlineData("2030-01-07 01:00", "2030-01-07 23:59", false, false, false)]
    [InlineData("2030-01-07 23:59", "2030-01-09 00:01", true, false, false)]
    [InlineData("2030-01-04 12:00", "2030-01-09 12:00", true, true, false)]
    [InlineData("2030-01-07 12:00", "2030-01-16 12:00", true, true, false)]
    [InlineData("2030-01-31 12:00", "2030-02-01 12:00", true, false, true)]
    [InlineData("2029-12-28 12:00", "2030-01-05 12:00", true, false, true)]
    [InlineData("2030-01-09 12:00", "2030-01-07 12:00", false, false, false)]
    public void TheClockTellsNewDaysWeeksAndMonths(DateTime last, DateTime now, bool day, bool week, bool month)
    {
        // The first clock only leaves its login time in storage for the second one to compare
        // with.
        new GameTime().Init(last);
        var clock = new GameTime();
        clock.Init(now);
        var start = clock.CurrentTime;
        Seconds(2.5);

        Assert.Equal((day, week, month), (clock.isFirstSessionInDay, clock.isFirstLoginInWeek, clock.isNewMonth));
        // A new day stores its midnight; otherwise the earlier login time stays as it was.
        Assert.Equal(GameUtils.DateTimeToTimeStamp(day ? now.Date : last), LocalStorageUtils.GetLong("gameTime"));
        // Time counts in whole seconds, so 2.5 seconds add 2.
        Assert.Equal(start + 2, clock.CurrentTime);
    }
}
