namespace Haversack.Game.Tests.Lab;

public sealed class LabScreenTests
{
    [Fact]
    public void LearningTakesThePriceOnceAndCannotBeClosedEarly()
    {
        using var game = GameSession.Prepared(() => PlayerModel.PlayerGold.Value = new QZNumber(UpgradeLabData.Ins.CostRollStat));
        game.OpenTab("Lab");
        var learn = Reach.PointOn(game.Find<UpgradeLabScreen>().rollStatBtn.Object);

        game.TapAt(learn);
        game.TapAt(learn);
        var popup = game.WaitForPopup<CollectWeaponPopup>();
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
        Assert.True(game.Sees("3 time more to"));
    }

    [Fact]
    public void TheLastWeaponOfTheTrackCanBeCollectedAndShowsNoStatName()
    {
        using var game = GameSession.Prepared(() =>
        {
            var track = UpgradeLabData.Ins.needLevelToUnlockWeaponLst;
            track[..^1].ForEach(weapon => weapon.UnlockWeapon());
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
    public void TheBookScrollsToAReachedLevelAndPaysForItOnce()
    {
        const int row = 20;
        using var game = GameSession.Prepared(() => DataAllWeapon.Ins.allWeapons[row].SetActiveLevelWeapon(1));
        game.OpenTab("Book");
        game.Wait(1);
        var cells = game.Find<CollectionScreen>().scrollerView.Cells.Single(cell => cell.DataIndex == row).Object.Get<GroupItemCollectionView>();

        foreach (var level in new[] { 0, 1, 1 })
        {
            game.Tap(cells.rowCellViews[level]);
        }

        Assert.Equal(GameController.Ins.gameDataGeneral.gemWhenCollect, PlayerModel.PlayerGem.Value.ToFloat());
        game.Press("Back");
        game.OpenTab("Lab");
        game.Restart();
        game.OpenTab("Book");
        Assert.True(game.Sees("1/152"));
    }
}
