/*
 * Plays whole battles through a simulated player and checks what a win, a loss, a quit or a
 * restart leaves behind. Each test starts inside the battle that the base constructor began, so a
 * test that changes the chapters first begins another battle to play under the change. Waves are
 * fought in full, skipped, or cut short by killing one side. Tests then end in one of two ways:
 * CollectResult waits for the end popup and closes it, or QuitAtOnce leaves without it.
 * AssertNothingAppears afterwards gives leftovers of the battle time to show up on the home
 * screen.
 */
using static Haversack.Workbench.BattleStaging;

namespace Haversack.Game.Tests.Board;

public sealed class BattleFlowTests : BoardTest
{
    [Fact]
    public void AChapterIsFoughtToItsWinWhichOutlastsARestart()
    {
        // The running battle began before the chapters were shortened, so a new one is needed to
        // play with four waves.
        ShortenChapters(4);
        BeginAnotherBattle();
        var line = Game.Find<LineProcessGame>();
        for (var wave = 1; wave <= 4; wave++)
        {
            Player.PackLoot();
            Player.Fight();
            Assert.True(Game.Sees($"Wave {wave}/4"));
            // The shop follows the third wave, so its icon is announced during that wave alone.
            // Four waves are used so that the third is not the last.
            Assert.Equal(wave == 3, line.iconReward.Sprite == line.shopIcon);
            Player.WaitForWaveEnd();
            Assert.Equal((wave == 3, 1f), (Player.IsShopOpen, line.fill.FillAmount));
            if (Player.IsShopOpen)
            {
                var card = Game.Find<BuffPopup>().buffInfoViews[0];
                Game.Press(card.buyBtn);
                Assert.True(card.viewSold.IsActive);
                // The bag is compared with its own list here, so the real check is that the filled
                // slots and the stat panel still agree with it after a card was bought.
                AssertBagHolds([.. Player.Bag.LstOnBag]);
            }

            Player.FinishWave();
        }

        CollectResult();
        // Gold is read after the result is collected and before the restart, so the later
        // comparison shows that the reward was saved.
        var gold = PlayerModel.PlayerGold.Value.ToFloat();
        Game.Restart();

        Assert.True(gold >= 50);
        Assert.Equal((gold, 1), (PlayerModel.PlayerGold.Value.ToFloat(), PlayerModel.PlayerCampaignInfo.currentChapter));
        Assert.Equal("1", Assert.Single(Game.Analytics, e => e.Name == "win_level").Parameters["level"]);
    }

    [Fact]
    public void AnUnarmedHeroLosesAndTheNextBattleStartsAfresh()
    {
        // A drop at this point lies off the bag, which leaves the hero without a weapon.
        Player.Drop(StartingItem, new Vector2(0, 4));
        Player.Fight();
        Player.FinishWave();
        CollectResult();

        Player.Begin();

        Assert.Equal((0, 0, 0), (PlayerModel.PlayerCampaignInfo.currentChapter, BattleController.Ins.Wave, Coins));
        Assert.Empty(BattleController.Ins.characterHolder.Children);
        Assert.Single(BattleController.Ins.heroHolder.Children);
        // StartingItem is looked up anew on each use, so this is the new battle's spear, back on
        // the bag although the last one was thrown out.
        AssertBagHolds(StartingItem);
    }

    [Fact]
    public void AKillPaysItsDropWithTheBonusAndTheChestPaysOnce()
    {
        // Adding the difference brings the total bonus to exactly 0.5, whatever the hero started
        // with.
        TotalStatInfo.Ins.AddModifier(StatInfoType.GoldGained, 0.5f - TotalStatInfo.Ins.statHero[StatInfoType.GoldGained].value);
        // An empty row leaves nothing to be sold when the wave starts, so the coins counted below
        // come from the kill.
        Offer();
        Player.Fight();
        var enemy = BattleController.Characters[0];
        enemy.Stats[CharacterStatType.DropCoin].currentValue = new QZNumber(41);
        enemy.ForceDie();
        GameSignal.Battle.OnCharacterDie.Dispatch(enemy);
        // 41 coins with half as much again make 61.5, and the half coin is dropped.
        Assert.Equal(61, Coins);

        KillEnemies();
        Player.WaitForWaveEnd();
        var (before, chest) = (Coins, Player.WaitingChest);
        Assert.NotNull(chest);
        Game.Tap(chest);
        // The second tap lands one unit below the chest's position, after it has been opened. It
        // must not pay again.
        Game.TapAt(chest.Transform.Position.XY() - Vector2.UnitY);

        // The chest's kind is found by its picture, so exactly one kind may carry that sprite. The
        // expected sum is the plain coinReward, without the gold bonus set above.
        Assert.Equal(before + ChestTable.Data.chestOpenItems.Single(kind => kind.model == chest.myModel.Sprite).coinReward, Coins);
        Assert.InRange(Player.Loot.Count, 3, 4);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 3)] // the last wave, though a third, is not followed by the shop
    public void TheFirstResultStandsWhateverFollows(bool wins, int waves)
    {
        ShortenChapters(waves);
        BeginAnotherBattle();
        Player.SkipWaves(waves - 1);
        Player.Fight();
        var line = Game.Find<LineProcessGame>();
        // With three waves the last one would be the shop's turn, but the chapter's end takes
        // precedence.
        Assert.NotEqual(line.shopIcon, line.iconReward.Sprite);
        (wins ? (Action)KillEnemies : KillHero)();
        var coins = Coins;

        // One of these two calls would turn the result around, and the exit button would open the
        // pause popup. Neither may have an effect, nor may the coins change.
        KillHero();
        KillEnemies();
        Game.Press("Exit");

        Assert.False(Game.IsShown<PausePopup>());
        Assert.Equal(coins, Coins);
        CollectResult();
        var result = Assert.Single(Game.Analytics, e => e.Name is "win_level" or "lose_level");
        Assert.Equal(wins ? "win_level" : "lose_level", result.Name);
        Assert.Equal(wins ? 1 : 0, PlayerModel.PlayerCampaignInfo.currentChapter);
        AssertNothingAppears();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AHeroWhoFallsAfterTheLastKillMeetsNoChestOrShop(int wavesBefore)
    {
        Player.SkipWaves(wavesBefore);
        Player.Fight();
        // The wave is already won when the hero falls, so a chest or a shop is due. The end popup
        // must come instead, and CollectResult also checks that no shop is open.
        KillEnemies();
        KillHero();

        CollectResult();

        AssertNothingAppears();
    }

    [Fact]
    public void FromTheSixthChapterOnTheClearRewardsComeBeforeTheResult()
    {
        // Chapters count from zero, so 5 is the sixth. The win then moves the number to 6.
        PlayerModel.PlayerCampaignInfo.currentChapter = 5;
        ShortenChapters(1);
        BeginAnotherBattle();
        Player.SkipWaves(1);

        Game.WaitForPopup<FirstWinPopup>();
        Assert.False(Game.IsShown<EndGamePopup>());
        Game.Press("Continue");
        CollectResult();

        Assert.Equal(6, PlayerModel.PlayerCampaignInfo.currentChapter);
    }

    [Theory]
    [InlineData(0)] // the chest follows
    [InlineData(2)] // the shop follows
    public void QuittingAtAnyMomentAfterAWaveLeavesNothingPending(int wavesBefore)
    {
        // Thirteen moments are tried, from 0 to 5.4 seconds after the last kill, so that the quit
        // falls into different stages of what follows a wave.
        for (var seconds = 0.0; seconds < 5.5; seconds += 0.45)
        {
            Player.SkipWaves(wavesBefore);
            Player.Fight();
            KillEnemies();
            Game.Wait(seconds);

            QuitAtOnce();
            Game.Settle();
            Player.Begin();
            // A row with one known bomb makes a late change visible. In the five seconds after it,
            // a leftover of the old battle could swap the loot, shut the board, drop a chest or
            // move the battle group.
            var loot = Offer((TypeWeapon.Bomb, 0));
            Game.Wait(5);

            Assert.Equal(loot, Player.Loot);
            Assert.True(GameController.IsBoardOpen, $"after {seconds} s");
            Assert.Empty(GameController.Ins.chestHolderOnRoad.Children);
            Assert.Equal(BattleController.Ins.posWaitBattle.Position, BattleController.Ins.groupBattleObj.Position);
        }
    }

    [Theory]
    [InlineData("BATTLE")]
    [InlineData("Fight!")]
    public void QuittingRightAfterAButtonCancelsWhatItStarted(string button)
    {
        if (button == "BATTLE")
        {
            // The player is already in a battle, and the BATTLE button is on the home screen.
            Player.Quit();
        }

        Game.Tap(button);
        QuitAtOnce();

        AssertNothingAppears();
    }

    [Fact]
    public void AShopThatIsStillLoadingDoesNotFollowThePlayerHome()
    {
        Player.SkipWaves(2);
        Player.Fight();
        KillEnemies();
        Game.WaitUntil(() => GameController.IsPopupOn);
        // Confirms that the wait stopped in the gap where a popup is announced but the shop is not
        // yet open. Without that gap the test would prove nothing.
        Assert.False(Player.IsShopOpen);

        QuitAtOnce();

        AssertNothingAppears();
    }

    /// <summary>Quicker than a player can get through the exit popup.</summary>
    private static void QuitAtOnce()
    {
        GameSignal.Battle.OnStopBattle.Dispatch();
        GameSignal.Battle.OnEndBattle.Dispatch();
        QZPool.DeSpawn(BattleController.Ins.hero);
        UIManager.Ins.GoToGameScreen();
    }

    private void CollectResult()
    {
        var result = Game.WaitForPopup<EndGamePopup>();
        Assert.False(Player.IsShopOpen);
        // The popup counts as shown before its close button can be reached, so the press waits
        // until a point on the button is free.
        Game.WaitUntil(() => Reach.TryPointOn(result.closeBtn.Object) is not null);
        Game.Press(result.closeBtn);
    }

    private void AssertNothingAppears()
    {
        // Six seconds outlast the moments at which the quitting test leaves a battle, so a delayed
        // popup, item, chest or character has time to appear.
        Game.Wait(6);
        Assert.False(Game.IsShown<UIPopup>() || Game.IsShown<ItemWeapon>() || Game.IsShown<LootChest>() || Game.IsShown<BaseCharacter>());
        Assert.True(Game.Sees("BATTLE"));
    }
}
