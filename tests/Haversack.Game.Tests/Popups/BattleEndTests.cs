/*
 * Checks what the end of a battle pays, shows and saves, whether it is won, lost or left, and with
 * adverts, double clicks or a restart in between. Tests choose a chapter with Select where it
 * matters and play through Player. Gold is read right after WinChapter and before waiting for the
 * popup, so the difference covers just the payout that follows. Chapters are zero-based indexes,
 * and currentChapter is the newest one open.
 */
namespace Haversack.Game.Tests.Popups;

public sealed class BattleEndTests : PopupTest
{
    private static PlayerCampaignInfo Campaign => PlayerModel.PlayerCampaignInfo;

    private static int Keys => ExchangeShopData.Ins.PlayerExchangeShopInfo.currentSilverKey;

    /// <summary>
    /// Normal rewards here fit 50 plus 5 per chapter index: 55 for 1 and 65 for 3. Only the first
    /// case wins the newest chapter, so only there does currentChapter go from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(3, false, 65, 4)]
    [InlineData(1, false, 55, 3)]
    [InlineData(2, true, 2, 3)]
    public void AWinPaysOnceAndOnlyTheNewestChapterOpensAnother(int chapter, bool isAnomaly, int reward, int chapterAfter)
    {
        Select(chapter, newest: 3);
        if (isAnomaly)
        {
            Game.Press("Anomaly");
        }

        Player.WinChapter();
        var gold = Gold;
        var result = Game.WaitForResult();
        Assert.True(Game.Sees("Victory") && Game.Sees($"No thanks, get {reward}") && Game.Sees($"{reward * 3}"));
        DoubleClick(result.closeBtn);
        Assert.True(Game.Sees("BATTLE"));
        // Restarting before the check means the gold and the chapter are read back from the save.
        Game.Restart();

        Assert.Equal((gold + reward, 0, chapterAfter), (Gold, Coins, Campaign.currentChapter));
    }

    [Fact]
    public void ALossShowsAndRecordsHowFarTheHeroGot()
    {
        BattleStaging.ShortenChapters(15);
        // Three waves skipped out of 15 put the fight in wave 4. 4/15 is 26.67%, and the screen
        // shows it cut to 26%, not rounded up.
        Player.Begin().SkipWaves(3);
        Player.Fight();
        BattleStaging.KillHero();
        var result = Game.WaitForResult();

        Assert.Superset(new HashSet<string> { "Defeat", "Wave 4/15", "26%" }, Game.Texts().ToHashSet());
        Assert.False(Game.Sees("Victory"));
        Assert.True(Game.Sees("No thanks, get 8"));
        Assert.Same(result.loseChar, result.iconProcessImg.Sprite);
        Assert.Equal((0, 4), (Campaign.currentChapter, Campaign.currentProcessChapter));
    }

    [Fact]
    public void OnlyAnAdvertWatchedOutTriplesTheGoldAndTheNextResultStartsAfresh()
    {
        Player.WinChapter();
        var gold = Gold;
        var result = Game.WaitForResult();
        Game.Press(result.collectX3Btn);
        Game.CloseAdvertEarly();
        // The plain 50 is paid although the advert was broken off; only the extra is held back.
        Assert.Equal(gold + 50, Gold);

        Game.WaitUntil(AdsManager.Ins.IsRewardedVideoAvailable);
        Game.Press(result.collectX3Btn);
        Game.WatchAdvert();
        // Three times 50 in all, so the finished advert adds 100 to the 50 already paid.
        Assert.Equal(gold + 150, Gold);
        Assert.Single(Game.Analytics, record => record.Name == "reward_ads_success");

        Player.WinChapter();
        gold = Gold;
        Game.WaitForPopup<EndGamePopup>();
        // The same popup object serves the second win, so its close button must be hidden again at
        // first.
        Assert.False(result.closeBtn.Object.IsActive);
        Game.Press(Game.WaitForResult().closeBtn);
        Assert.Equal(gold + 55, Gold);
    }

    [Fact]
    public void ClosingTheResultWhileItsAdvertRunsPaysOnce()
    {
        Player.WinChapter();
        var gold = Gold;
        var result = Game.WaitForResult();
        Game.Press(result.collectX3Btn);
        // The popup goes away with the advert still running. Watching it to the end must then
        // neither triple the gold nor pay the 50 again.
        result.ClosePopup();
        Game.WatchAdvert();

        Assert.Equal(gold + 50, Gold);
    }

    /// <summary>
    /// The first two cases clear chapter 5 for the first time: the chance decides between two keys
    /// and one. In the third, 6 is already open, so even a chance of 1 gives one key, no crystal
    /// and 5 stones instead of 15.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2, 1, 15)]
    [InlineData(5, 0, 1, 1, 15)]
    [InlineData(6, 1, 1, 0, 5)]
    public void ALateChapterGivesItsRewardsBeforeTheResult(int newest, float secondKeyChance, int keys, int crystals, int stones)
    {
        // Opens and closes the popup once just to set the chance. This must come before the win,
        // and it relies on the same popup being shown again.
        FirstWinPopup.OpenViewAsync(popup =>
        {
            popup.rateSilverKey = secondKeyChance;
            popup.Close();
        });
        Select(5, newest);
        Player.WinChapter();
        var rewards = Game.WaitForPopup<FirstWinPopup>();

        Assert.Equal((keys, crystals), (Keys, PlayerModel.SoulCrystal.Value.ToFloat()));
        Assert.Equal(crystals > 0, rewards.soul.Object.IsActive);
        // Drops the first character of each amount before parsing, and counts active cells only.
        Assert.Equal(stones, rewards.lstItemStone.Where(cell => cell.Object.IsActive).Sum(cell => int.Parse(cell.amountTxt.Text[1..])));
        DoubleClick(rewards.continueBtn);
        Game.Press(Game.WaitForResult().closeBtn);
        // The keys are compared a second time because the double click on Continue must not grant
        // them again.
        Assert.Equal((keys, 6), (Keys, Campaign.currentChapter));
    }

    [Theory]
    [InlineData(3, 65, 0)]
    [InlineData(5, 75, 1)]
    public void ClosingTheGameOnAResultKeepsWhatWasWonAndAFirstClearPaysOnce(int chapter, int reward, int crystals)
    {
        Select(chapter, newest: chapter);
        Player.WinChapter();
        var gold = Gold;
        // Chapter 5 shows its first-clear rewards before the result and chapter 3 does not, so
        // either popup ends the wait.
        Game.WaitUntil(() => Game.IsShown<FirstWinPopup>() || Game.IsShown<EndGamePopup>());
        Game.Settle();

        // The window's close ends the run after its frame, and the save is written as the run ends.
        Game.Restart();
        Assert.Equal((gold + reward, chapter + 1, crystals), (Gold, Campaign.currentChapter, PlayerModel.SoulCrystal.Value.ToFloat()));

        Select(chapter, newest: chapter + 1);
        Player.WinChapter();
        Game.LeaveResult();
        Assert.Equal((chapter + 1, crystals), (Campaign.currentChapter, PlayerModel.SoulCrystal.Value.ToFloat()));
    }

    [Fact]
    public void StayingGoesOnAndLeavingGivesNothing()
    {
        Player.Begin().Fight();
        Game.Press(Game.Find<BattleScreen>().exitBattleBtn);
        Game.Press("Stay");
        Assert.True(BattleController.IsInBattleMode);
        var gold = Gold;

        Player.Quit();
        // Gives a late result popup or payout time to turn up before checking that there is none.
        Game.Wait(4);

        Assert.True(Game.Sees("BATTLE"));
        Assert.False(Game.IsShown<BaseHero>() || Game.IsShown<UIPopup>());
        Assert.Equal((gold, 0), (Gold, Campaign.currentProcessChapter));
    }

    [Fact]
    public void AnExitPopupLeftOpenCannotThrowAWinAway()
    {
        BattleStaging.ShortenChapters(1);
        Player.Begin().Fight();
        Game.Press(Game.Find<BattleScreen>().exitBattleBtn);
        // The point is kept from before the win, so the tap falls where the quit button was while
        // the battle is being won.
        var leave = Reach.PointOn(Game.Find<PausePopup>().quitBtn.Object);
        BattleStaging.KillEnemies();
        Game.TapAt(leave);

        Game.WaitForResult();
        Assert.Equal(1, Campaign.currentChapter);
    }

    private void Select(int chapter, int newest)
    {
        Campaign.currentChapter = newest;
        Campaign.Save();
        Game.OpenTab("Battle");
        // Must come after OpenTab, which puts the selection back on the newest chapter.
        GameSignal.UI.OnMapSelectBtn.Dispatch(chapter);
    }
}
