namespace Haversack.Game.Tests.Rewards;

public sealed class CalendarTests : Shop.ShopTest
{
    private static DailyRewardData Calendar => CalendarTable.Data;

    private static int[] Claimable => [.. Enumerable.Range(1, 7).Where(day => Calendar.IsCanRewardInDay(0, day - 1))];

    [Fact]
    public void AReachedDayPaysOnceAndADayAheadNothing()
    {
        var dot = Game.Find<GamePlayScreen>().icNotifyDailyReward;
        Assert.True(dot.IsActive);
        var days = OpenCalendar();
        Game.Press(days[1]);
        DoubleClick(days[0]);

        Assert.Equal((20, false), (Gem, dot.IsActive));
        Assert.Equal(["0"], Logged("daily_claim"));
        Assert.EndsWith(
            "\"dailyRewards\":[true,false,false,false,false,false,false],\"loginTimes\":[]}",
            LocalStorageUtils.GetString("LoginEvent"));
    }

    [Theory]
    [InlineData(14, new[] { 2 })]
    [InlineData(15, new[] { 1 })]
    public void ACycleExpiresAfterFourteenDays(int daysLater, int[] claimable)
    {
        Calendar.ClaimReward(0, 0);
        Game.Restart(TimeSpan.FromDays(daysLater));
        Assert.Equal(claimable, Claimable);
    }

    [Fact]
    public void NineDaysOfRestartsKeepEveryDailyRecordRight()
    {
        // Hours after noon of the first day, and the login day that the calendar has reached by then.
        (int Hour, int LoginDay, bool IsNewDay)[] runs =
        [
            (5, 1, false),
            (13, 2, true),
            (30, 2, false),
            (48, 3, true),
            (96, 4, true), // The fourth day is skipped.
            (50, 4, false), // The clock is set back two days,
            (97, 4, false), // and forward again.
            (120, 5, true),
            (144, 6, true),
            (168, 7, true),
            (192, 1, true),
        ];
        var noon = WallClock.UtcNow;
        var runsToday = 1;
        PlayALittle(loginDay: 1);
        foreach (var (hour, loginDay, isNewDay) in runs)
        {
            var online = OnlineRewardTable.Data.PlayerOnlineReward.currentOnlineSecond;
            Game.RestartAt(noon.AddHours(hour));
            if (isNewDay)
            {
                // The new day must have been stored even though nothing was opened in its first run.
                Game.Restart();
                (runsToday, online) = (0, 0);
            }

            Assert.Equal(isNewDay ? [loginDay] : [], Claimable);
            Assert.Equal(runsToday, QuestTable.Data.dailyQuests.OfType<MergeWeaponQuest>().Single().CurrentProgress.ToFloat());
            Assert.Equal(!isNewDay, QuestTable.Data.dailyQuests.OfType<OpenSilverChestQuest>().Single().IsCollected);
            Assert.InRange(OnlineRewardTable.Data.PlayerOnlineReward.currentOnlineSecond, online, online + 1);
            Assert.Equal(!isNewDay, OnlineRewardTable.Data.IsRewarded(0));
            Assert.Equal((runsToday, runsToday), (GemShopData.Ins.PlayerWatchAdsCount, ExchangeShopData.Ins.PlayerWatchAdsCount));

            PlayALittle(loginDay);
            runsToday++;
            Assert.Equal(hour >= 168, WeaponTable.Data.Weapons[WeaponTable.LoginReward].IsUnlocked);
        }
    }

    [Fact]
    public void QuittingTheMomentTheMainSceneIsLoadedDoesNotLoseTheNewDay()
    {
        PlayALittle(loginDay: 1);
        Game.RestartFromStartUp(TimeSpan.FromDays(1));
        Game.WaitUntil(() => Stage.FindScene(SceneName.MAIN_SCENE) is not null);
        Game.RestartAbruptly();

        Assert.Equal([2], Claimable);
        Assert.Equal((0, 0), (GemShopData.Ins.PlayerWatchAdsCount, ExchangeShopData.Ins.PlayerWatchAdsCount));
        Assert.False(OnlineRewardTable.Data.IsRewarded(0) || QuestTable.Data.dailyQuests.Exists(quest => quest.IsCollected));
    }

    [Theory]
    [InlineData("Daily")]
    [InlineData("Quests")]
    [InlineData("Blessing")]
    public void ADoubleClickLeavesAPopupOpenAndAPressBesideItClosesIt(string button)
    {
        var beside = Reach.PointOn(UIManager.Ins.tabs[0].btn.Object);
        Game.Tap(button);
        Game.Wait(0.2);
        Game.TapAt(Pointer.Position);
        Game.Settle();
        Assert.True(GameController.IsPopupOn);

        Game.TapAt(beside);
        Game.Settle();
        Assert.False(GameController.IsPopupOn);
    }

    private void PlayALittle(int loginDay)
    {
        Game.Find<StartUp>().SetOnlineTime(OnlineRewardTable.Data.PlayerOnlineReward.currentOnlineSecond + 60);
        var gemsDue = Gem + (Claimable.Contains(loginDay) ? Calendar.GetDailyRewardInfo(0, loginDay - 1).rewardCount : 0);
        var (days, isOwned) = (OpenCalendar(), WeaponTable.Data.Weapons[WeaponTable.LoginReward].IsUnlocked);
        Assert.Equal((isOwned, !isOwned), (Game.Sees("Owned"), Game.Sees("New weapon")));
        Game.Press(days[loginDay - 1]);
        Assert.Equal(gemsDue, Gem);

        OnlineRewardTable.Data.ClaimReward(0);
        GameSignal.Quest.OnMergeWeapon.Dispatch();
        GameSignal.Quest.OnOpenSilverChest.Dispatch();
        QuestTable.Data.ClaimQuest(QuestTable.Data.Quests[0].questId);
        GemShopData.Ins.WatchAds();
        ExchangeShopData.Ins.WatchAds();
        Game.Wait(1);
    }

    private List<ItemDailyView> OpenCalendar()
    {
        Game.Press("Daily");
        return Game.Find<DailyPopup>().dailyRewardItems;
    }
}
