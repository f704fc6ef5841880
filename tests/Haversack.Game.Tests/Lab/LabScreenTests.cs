/*
 * Checks the Lab tab, where gold buys rolls that raise stats and lead to new weapons, and the
 * Book, which pays gems for weapon levels reached. Each test owns its session and has
 * GameSession.Prepared run a callback that sets the gold or progress it needs. The tests then
 * press buttons and wait out the reveal before closing it. RerollsFind links the lab to battle by
 * looking for a weapon kind in the loot.
 */
namespace Haversack.Game.Tests.Lab;

public sealed class LabScreenTests
{
    [Fact]
    public void LearningTakesThePriceOnceAndCannotBeClosedEarly()
    {
        // The purse holds the price of exactly one roll, so neither the second tap nor the later
        // LEARN can be paid for.
        using var game = GameSession.Prepared(() => PlayerModel.PlayerGold.Value = new QZNumber(UpgradeLabData.Ins.CostRollStat));
        game.OpenTab("Lab");
        // Worked out once, so that the second tap lands on the same spot whatever has opened
        // there.
        var learn = Reach.PointOn(game.Find<UpgradeLabScreen>().rollStatBtn.Object);

        game.TapAt(learn);
        game.TapAt(learn);
        var popup = game.WaitForPopup<CollectWeaponPopup>();
        // Too early: the popup must ignore this press and accept the same one after the wait.
        game.Press(popup.closeBtn);
        Assert.True(game.IsShown<CollectWeaponPopup>());

        game.Wait(2.5);
        var raised = Assert.Single(UpgradeLabData.Ins.labInfos, entry => entry.CurrentLevel > 0);
        Assert.Same(raised.iconStat, popup.iconStat.Sprite);
        game.Press(popup.closeBtn);
        game.Press("LEARN");

        Assert.Equal((1, "0"), (UpgradeLabData.Ins.LevelUgLab, PlayerModel.PlayerGold.Value.ToString()));
        Assert.Equal((int)raised.labType, game.Find<UpgradeLabScreen>().pageSnap.Page);
        Assert.Single(Stage.FindAll<CardStatView>(), card => !card.unknownObj.IsActive);
        // One of the four rolls for the first weapon is done, so three remain.
        Assert.True(game.Sees("3 time more to"));
    }

    [Fact]
    public void TheLastWeaponOfTheTrackCanBeCollectedAndShowsNoStatName()
    {
        using var game = GameSession.Prepared(() =>
        {
            var track = UpgradeLabData.Ins.needLevelToUnlockWeaponLst;
            track[..^1].ForEach(weapon => weapon.UnlockWeapon());
            // Leaves the roll count one short of the end of the track. Five weapons at four rolls
            // each would give 5 * 4 - 1 = 19, and the one LEARN below would complete it.
            LocalStorageUtils.SetInt(UpgradeLabData.KEY, (track.Count * UpgradeLabData.RollsPerWeapon) - 1);
            PlayerModel.PlayerGold.Value = new QZNumber(100_000f);
        });
        game.OpenTab("Lab");
        game.Press("LEARN");
        game.Wait(3);
        game.Press("Continue");

        game.Press("Collect");
        var popup = game.Find<CollectWeaponPopup>();
        game.Tap(popup.closeBtn);
        game.Wait(1);

        Assert.True(game.IsShown<CollectWeaponPopup>());
        Assert.False(popup.nameStat.Object.IsActive);
        Assert.True(UpgradeLabData.Ins.needLevelToUnlockWeaponLst[^1].IsUnlocked);
        Assert.False(game.Find<UpgradeLabScreen>().siteProcessWeapon.IsActive);
    }

    [Fact]
    public void FourRollsEarnAWeaponThatThenTurnsUpInTheLootRow()
    {
        using var game = GameSession.Prepared(() => PlayerModel.PlayerGold.Value = new QZNumber(100_000f));
        var weapon = UpgradeLabData.Ins.needLevelToUnlockWeaponLst[0];
        // Shows that the weapon stays out of the loot while it is locked; without this the last
        // check would prove little.
        Assert.False(RerollsFind(game, weapon.typeWeapon));

        game.OpenTab("Lab");
        game.Analytics.Clear();
        // Read before the first roll, because the first record must carry the price paid then.
        var firstPrice = UpgradeLabData.Ins.CostRollStat;
        foreach (var action in new[] { "LEARN", "LEARN", "LEARN", "LEARN", "Collect" })
        {
            game.Press(action);
            game.Wait(3);
            game.Press("Continue");
        }

        Assert.Equal($"{firstPrice}", game.Analytics.First(record => record.Name == "lib_learn").Parameters["cost"]);
        Assert.Equal("1", game.Analytics.First(record => record.Name == "lib_learn_bag_pack").Parameters["level"]);
        Assert.Single(game.Analytics, record => record.Name == "unlock_new_weapon");
        game.OpenTab("Battle");
        Assert.True(RerollsFind(game, weapon.typeWeapon));
    }

    [Fact]
    public void TheBookScrollsToAReachedLevelAndPaysForItOnce()
    {
        const int row = 20;
        using var game = GameSession.Prepared(() => DataAllWeapon.Ins.allWeapons[row].SetActiveLevelWeapon(1));
        game.OpenTab("Book");
        game.Wait(1);
        var rows = game.Find<CollectionScreen>().scrollerView.Cells;
        var cells = rows.Single(cell => cell.DataIndex == row).Object.Get<GroupItemCollectionView>();

        // Three taps, the last a repeat, may bring only one reward in total.
        foreach (var level in new[] { 0, 1, 1 })
        {
            game.Tap(cells.rowCellViews[level]);
        }

        Assert.Equal(GameController.Ins.gameDataGeneral.gemWhenCollect, PlayerModel.PlayerGem.Value.ToFloat());
        game.Press("Back");
        game.OpenTab("Lab");
        // The count read afterwards must come from the save.
        game.Restart();
        game.OpenTab("Book");
        Assert.True(game.Sees("1/152"));
    }

    private static bool RerollsFind(GameSession game, TypeWeapon kind)
    {
        var player = new BattlePlayer(game).Begin();
        // Enough coins that the price of rerolling should not cut the search short.
        PlayerModel.PlayerCoin.Value = new QZNumber(1_000_000f);
        var isFound = false;
        // Stops at the first hit. A false result means only that 60 rolls did not show the kind.
        for (var roll = 0; roll < 60 && !isFound; roll++)
        {
            game.Press(game.Find<BattleScreen>().rollWeapon);
            isFound = player.Loot.Exists(item => item.GetTypeWeapon == kind);
        }

        // Runs for both outcomes, since callers go on to open tabs or begin another battle.
        player.Quit();
        return isFound;
    }
}
